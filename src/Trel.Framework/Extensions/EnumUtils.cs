/// <summary>Helpers for enumerations.</summary>
public static class EnumUtils
{
    /// <summary>
    /// A value declared under two names has two entries in the draw.
    /// </summary>
    public static T RandomEnumValue<T>() where T : struct, Enum => Enum.GetValues<T>().RandomValue();
}
