/// <summary>Asks an inspector to draw, with this field, a button that calls a method.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ButtonBoxAttribute(string methodName, string buttonText) : Attribute
{
    public string MethodName { get; } = methodName;

    public string ButtonText { get; } = buttonText;
}
