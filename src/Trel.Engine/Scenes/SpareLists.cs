namespace Trel.Engine;

/// <summary>Lends lists to walks of the tree. One would not do, since a hook can start a walk within a walk.</summary>
internal sealed class SpareLists<T>
{
    private readonly Stack<List<T>> spare = [];

    public List<T> Borrow() => spare.TryPop(out var list) ? list : [];

    public void Return(List<T> list)
    {
        list.Clear();
        spare.Push(list);
    }
}
