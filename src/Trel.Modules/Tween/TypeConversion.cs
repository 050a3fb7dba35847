using Trel.Engine;

/// <summary>Hands a generic argument back as the type that it is. Any other type is an invalid cast.</summary>
public static class TypeConversion
{
    public static Color Color<T>(T variable) => As<T, Color>(variable);

    public static Vector3 Vector3<T>(T variable) => As<T, Vector3>(variable);

    public static float Float<T>(T variable) => As<T, float>(variable);

    public static int Int<T>(T variable) => As<T, int>(variable);

    private static TResult As<T, TResult>(T variable) => variable is TResult result
        ? result
        : throw new InvalidCastException($"Expected {typeof(TResult).Name}, and was given {typeof(T).Name}.");
}
