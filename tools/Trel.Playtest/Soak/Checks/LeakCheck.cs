namespace Trel.Playtest;

using System.Reflection;
using System.Runtime.CompilerServices;
using Trel.Engine;
using Trel.GameModes;
using Trel.Orin;
using Trel.Sounds;

/// <summary>Listeners and objects do not grow from one scene load to the next, and an old scene is let go of.</summary>
internal sealed class LeakCheck : ICheck
{
    private const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The pool of voices grows to the most sounds that ever played at once.</summary>
    private const int MostVoices = 64;

    /// <summary>A singleton points into the last scene until the next one takes its place.</summary>
    private const int MostOldScenes = 2;

    /// <summary>A list of the engine may differ by this many, and by this share, between two weighings.</summary>
    private const int ListLeeway = 8;

    private const double ListShare = 0.05;

    /// <summary>Those written in the engine, and not the compiler's own, which cache lambdas as they are first used.</summary>
    private static readonly Type[] EngineTypes =
    [
        .. typeof(Scene).Assembly.GetTypes()
            .Where(static type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute))),
    ];

    /// <summary>The static events of the game and its framework, and all of the engine's, public or not.</summary>
    private static readonly FieldInfo[] Hubs =
    [
        .. new[] { typeof(GameModeProvider), typeof(OrinLevelManager) }
            .SelectMany(static type => type.Assembly.GetExportedTypes())
            .Where(static type => !type.ContainsGenericParameters)
            .Concat(EngineTypes)
            .SelectMany(static type => EventsOf(type, BindingFlags.Static | BindingFlags.DeclaredOnly)),
    ];

    /// <summary>
    /// The engine's static lists, queues, tables and caches. A table keyed by type is left out: it fills as each kind of
    /// component is first met, and there are only so many. So are the draw queue's lists, which are made afresh from the
    /// scenes for every picture and pick; the visuals in the scenes are counted in their place.
    /// </summary>
    private static readonly FieldInfo[] EngineLists =
    [
        .. EngineTypes.SelectMany(static type => type.GetFields(Any | BindingFlags.Static | BindingFlags.DeclaredOnly))
            .Where(static field => !field.IsLiteral && CountOf(field.FieldType) is not null)
            .Where(static field => field.FieldType.GenericTypeArguments.FirstOrDefault() != typeof(Type))
            .Where(static field => field.DeclaringType?.Name != "DrawQueue"),
    ];

    private readonly List<WeakReference<Scene>> scenes = [];
    private Dictionary<string, int>? first;
    private string? problem;

    public string? FindProblem() => problem;

    /// <summary>Call it between one scene and the next, where what is left should always be the same.</summary>
    public void TakeStock()
    {
        var kept = Scenes.All[0].Roots.SelectMany(static root => root.GetAllInTree<Component>(includeInactive: true)).ToList();
        var stock = Hubs.SelectMany(static hub => ListenersOf(hub, owner: null))
            .Concat(kept.Where(static component => component.Node.Get<SoundSource>() is null).SelectMany(StockOf))
            .CountBy(static name => name).ToDictionary();

        first ??= stock;
        foreach (var (name, count) in stock.Where(entry => entry.Value > first.GetValueOrDefault(entry.Key)))
            problem ??= $"The count of {name} has gone from {first.GetValueOrDefault(name)} to {count}.";
        if (kept.OfType<SoundSource>().Count() is > MostVoices and var voices)
            problem ??= $"There are {voices} voices.";

        GC.Collect();
        scenes.RemoveAll(static scene => !scene.TryGetTarget(out _));
        if (scenes.Count > MostOldScenes)
            problem ??= $"{scenes.Count} old scenes are still in memory.";
        scenes.Add(new WeakReference<Scene>(Scenes.Active));
    }

    /// <summary>
    /// The sizes of the engine's lists, and the visuals of each scene, shown or hidden, since one that outlives its use
    /// need not be drawn. They change with what is on the screen, so they are compared only where the same level has been
    /// freshly loaded and left alone for the same few frames.
    /// </summary>
    public static Dictionary<string, int> WeighEngineLists() => EngineLists
        .Select(static field => ($"engine's {field.DeclaringType?.Name}.{field.Name}", CountIn(field.GetValue(null))))
        .Concat(Scenes.All.Select(static scene => ($"visuals of the scene \"{scene.Name}\"", VisualsOf(scene))))
        .ToDictionary();

    /// <returns>A list that has grown from the one weighing to the other by more than the screen can explain, if any.</returns>
    public static string? FindGrownList(Dictionary<string, int> before, Dictionary<string, int> after) => after
        .Where(entry => HasGrown(before.GetValueOrDefault(entry.Key), entry.Value))
        .Select(static entry => entry.Key)
        .FirstOrDefault() is { } grown
        ? $"The count of the {grown} has gone from {before.GetValueOrDefault(grown)} to {after[grown]} since the game warmed up."
        : null;

    private static bool HasGrown(int before, int after) => after > before + ListLeeway + ListShare * before;

    private static int CountIn(object? list) => list is null ? 0 : (int)CountOf(list.GetType())!.GetValue(list)!;

    private static int VisualsOf(Scene scene) =>
        scene.Roots.Sum(static root => root.GetAllInTree<Visual>(includeInactive: true).Count);

    private static IEnumerable<string> StockOf(Component kept) => EventsOf(kept.GetType(), BindingFlags.Instance)
        .SelectMany(field => ListenersOf(field, kept))
        .Append($"{kept.GetType().Name} components");

    private static IEnumerable<FieldInfo> EventsOf(Type type, BindingFlags kind) =>
        type.GetFields(Any | kind).Where(static field => field.FieldType.IsAssignableTo(typeof(Delegate)));

    private static PropertyInfo? CountOf(Type type) =>
        type.GetProperty("Count", Any | BindingFlags.Instance) is { } count && count.PropertyType == typeof(int) ? count : null;

    private static IEnumerable<string> ListenersOf(FieldInfo field, object? owner) => Enumerable.Repeat(
        $"listeners of {field.DeclaringType?.Name}.{field.Name}",
        (field.GetValue(owner) as Delegate)?.GetInvocationList().Length ?? 0);
}
