namespace Trel.ObjectToUI;

using Trel.Engine;

/// <summary>How a flight goes. Different eases across and up bend its path.</summary>
public sealed class ObjectToUiSettings : Asset
{
    public float moveDuration = 1;
    public Ease xEase = Ease.Linear;
    public Ease yEase = Ease.Linear;
}
