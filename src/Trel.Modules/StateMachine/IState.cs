/// <summary>One state of a <see cref="StateMachine"/>.</summary>
public interface IState
{
    void Tick(StateMachine stateMachine);

    void EnterState(StateMachine stateMachine);

    void ExitState(StateMachine stateMachine);

    /// <summary>For the machine's owner to call; the machine never does.</summary>
    void OnInteract(StateMachine stateMachine);
}

/// <summary>Something that owns a state machine, and names its states by <typeparamref name="T"/>.</summary>
public interface IStateMachine<T>
{
    void RegisterState();

    void SetSpecificState(T specificState);
}
