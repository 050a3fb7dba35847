namespace Trel.Engine;

using System.Reflection;

public abstract partial class Component
{
    /// <summary>A routine runs only while this is what it was when the routine started.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Starts a routine that belongs to this component. Its first step runs inside this call.</summary>
    public Routine StartRoutine(IEnumerator<Until> steps) => this.Exists() && Node.IsActive
        ? new Routine(this, steps)
        : throw new InvalidOperationException($"{this} cannot start a routine while its node is not active.");

    /// <summary>Starts the routine that this component's method of that name answers.</summary>
    public Routine StartRoutine(string methodName, params object?[] arguments)
    {
        const BindingFlags Any = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var method = Array.Find(GetType().GetMethods(Any), candidate =>
            candidate.Name == methodName
            && candidate.ReturnType == typeof(IEnumerator<Until>)
            && candidate.GetParameters().Length == arguments.Length);

        return method?.Invoke(this, arguments) is IEnumerator<Until> steps
            ? StartRoutine(steps)
            : throw new ArgumentException(
                $"{this} has no routine \"{methodName}\" of {arguments.Length} arguments.", nameof(methodName));
    }

    public void StopAllRoutines() => RoutineGeneration++;
}
