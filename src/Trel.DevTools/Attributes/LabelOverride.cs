/// <summary>Asks an inspector to show this field under another label.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LabelOverride(string label) : Attribute
{
    public string label { get; } = label;
}
