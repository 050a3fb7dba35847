/// <summary>A state, and the id under which a machine lists it.</summary>
public sealed class State(IState state, int id)
{
    public IState _state = state;
    public int _id = id;
}
