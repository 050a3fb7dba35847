/*
 * Chooses the command by matching the arguments exactly, and returns its result as the exit code.
 */
using Trel.Benchmarks;

return args switch
{
    [] => Report.Print(json: false),
    ["--json"] => Report.Print(json: true),
    [BlankWindow.Command] => BlankWindow.Show(),
    [WindowPlay.Command] => WindowPlay.Run(),
    [FirstUse.Command] => FirstUse.Run(),
    [HeadlessPlay.Command] => HeadlessPlay.Run(),
    _ => Report.Usage(),
};
