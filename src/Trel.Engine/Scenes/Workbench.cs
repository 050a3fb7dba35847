namespace Trel.Engine;

/// <summary>Holds the nodes that a recipe makes, inert, until it has ended.</summary>
internal static class Workbench
{
    private static readonly SpareLists<Node> Lists = new();
    private static List<Node>? roots;

    public static bool IsBusy => roots is not null;

    /// <summary>Keeps a new parentless node if a recipe is running.</summary>
    public static bool Take(Node node)
    {
        roots?.Add(node);
        return IsBusy;
    }

    /// <summary>Runs a recipe and answers the trees that it left standing, in the order they were begun.</summary>
    public static List<Node> Build(Action recipe)
    {
        List<Node> made = [];
        Run(made, () =>
        {
            recipe();
            return null;
        });
        return made;
    }

    /// <summary>Runs a recipe that must leave exactly one tree: the one whose root it answers.</summary>
    public static Node BuildOne(Func<Node> recipe)
    {
        var made = Lists.Borrow();
        var root = Run(made, recipe);
        if (made is not [var only] || only != root)
            throw new InvalidOperationException($"The recipe of \"{root}\" must build one tree and answer its root.");
        Lists.Return(made);
        return only;
    }

    private static Node? Run(List<Node> made, Func<Node?> recipe)
    {
        var outer = roots;
        roots = made;
        Node? answer;
        try
        {
            answer = recipe();
        }
        finally
        {
            roots = outer;
        }

        made.RemoveAll(static node => node.Parent is not null || node.IsDestroyed);
        foreach (var root in made)
            root.Tell(static component => component.FinishBuilding());
        return answer;
    }
}
