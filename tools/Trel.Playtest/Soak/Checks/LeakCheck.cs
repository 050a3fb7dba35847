namespace Trel.Playtest;

using System.Reflection;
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

    private static readonly FieldInfo[] Hubs =
    [
        .. new[] { typeof(GameModeProvider), typeof(OrinLevelManager) }
            .SelectMany(static type => type.Assembly.GetExportedTypes())
            .Where(static type => !type.ContainsGenericParameters)
            .SelectMany(static type => EventsOf(type, BindingFlags.Static)),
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

    private static IEnumerable<string> StockOf(Component kept) => EventsOf(kept.GetType(), BindingFlags.Instance)
        .SelectMany(field => ListenersOf(field, kept))
        .Append($"{kept.GetType().Name} components");

    private static IEnumerable<FieldInfo> EventsOf(Type type, BindingFlags kind) =>
        type.GetFields(Any | kind).Where(static field => field.FieldType.IsAssignableTo(typeof(Delegate)));

    private static IEnumerable<string> ListenersOf(FieldInfo field, object? owner) => Enumerable.Repeat(
        $"listeners of {field.DeclaringType?.Name}.{field.Name}",
        (field.GetValue(owner) as Delegate)?.GetInvocationList().Length ?? 0);
}
