/// <summary>Holds one state at a time, and moves to another when the condition of a transition holds.</summary>
public sealed class StateMachine
{
    private static readonly List<Transition> EmptyTransitions = [];

    private readonly List<State> _states = [];
    private readonly Dictionary<Type, List<Transition>> _transitions = [];
    private readonly List<Transition> _anyTransitions = [];
    private List<Transition> _currentTransitions = [];
    private IState? _currentState;
    private int _currentStateID;

    /// <summary>Between leaving one state and entering the next, with the id of the next.</summary>
    public event Action<int>? OnStateChange;

    public Type CurrentStateType => _currentState?.GetType() ?? throw new InvalidOperationException("No state has been set.");

    public void AddState(State state) => _states.Add(state);

    /// <summary>Its id is its place in the list.</summary>
    public void AddState(IState state) => AddState(new State(state, _states.Count));

    public void AddStates(List<State> states) => states.ForEach(AddState);

    public void AddStates(List<IState> states) => states.ForEach(AddState);

    /// <summary>The transition belongs to the class of <paramref name="from"/>, and leaves every state of that class.</summary>
    public void AddTransition(IState from, IState to, Func<bool> predicate)
    {
        if (!_transitions.TryGetValue(from.GetType(), out var transitions))
            _transitions[from.GetType()] = transitions = [];
        transitions.Add(new Transition(to, predicate));
    }

    /// <summary>A transition from every state, which goes before a state's own.</summary>
    public void AddAnyTransition(IState state, Func<bool> predicate) => _anyTransitions.Add(new Transition(state, predicate));

    /// <param name="restartState">Whether the current state is left and entered again when it is the one asked for.</param>
    public void SetState(IState state, bool restartState = false)
    {
        if (state == _currentState && !restartState)
            return;

        _currentState?.ExitState(this);
        (_currentState, _currentStateID) = (state, FindStateID(state));
        _currentTransitions = _transitions.GetValueOrDefault(state.GetType(), EmptyTransitions);
        OnStateChange?.Invoke(_currentStateID);
        state.EnterState(this);
    }

    /// <summary>An id that is not listed changes nothing.</summary>
    public void SetState(int stateID, bool restartState = false)
    {
        if (GetState(stateID) is { } state)
            SetState(state, restartState);
    }

    /// <summary>Takes one transition at most, and then ticks the current state.</summary>
    public void Tick()
    {
        if (GetTransition() is { } transition)
            SetState(transition.To);
        _currentState?.Tick(this);
    }

    /// <summary>The transition to take now, if any.</summary>
    public Transition? GetTransition() => FirstThatHolds(_anyTransitions) ?? FirstThatHolds(_currentTransitions);

    public int GetCurrentStateID() => _currentStateID;

    public IState? GetCurrentState() => _currentState;

    /// <summary>-1 for a state that is not listed.</summary>
    public int FindStateID(IState state) => _states.Find(entry => entry._state == state)?._id ?? -1;

    public IState? GetState(int stateID) => _states.Find(entry => entry._id == stateID)?._state;

    private static Transition? FirstThatHolds(List<Transition> transitions) =>
        transitions.Find(static transition => transition.Condition());

    /// <summary>A way to a state, and when to take it.</summary>
    public sealed class Transition(IState to, Func<bool> condition)
    {
        public Func<bool> Condition { get; } = condition;

        public IState To { get; } = to;
    }
}
