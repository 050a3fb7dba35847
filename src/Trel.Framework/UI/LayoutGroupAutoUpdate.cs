using Trel.Engine;

/// <summary>Lays out the stack on its node once more at the end of its first frame, when its content has settled.</summary>
public sealed class LayoutGroupAutoUpdate : Component
{
    protected override void OnFirstFrame() => StartRoutine(RebuildAtEndOfFrame());

    private IEnumerator<Until> RebuildAtEndOfFrame()
    {
        yield return Until.EndOfFrame;
        Node.Get<StackLayout>()?.Rebuild();
    }
}
