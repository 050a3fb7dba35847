/*
 * Enabling reloads the saved position, tells the listeners, puts the animator straight into the
 * matching idle state and only then subscribes to the button. Each press flips status, animates,
 * saves and tells the listeners, in that order.
 */
using Trel.Engine;

/// <summary>An on/off switch that keeps its position in the preferences.</summary>
public sealed class ToggleButton : Component
{
    private const string StatusParameter = "status";

    public required Button button;
    public bool status;
    public required string toggleId;
    public required Animator anim;
    public bool defaultStatusAndroid;
    public bool defaultStatusIOS;
    private Action<bool>? onClick;

    /// <summary>Raised with the position on every press, and whenever the toggle is enabled.</summary>
    public event Action<bool>? OnClick
    {
        add => onClick += value;
        remove => onClick -= value;
    }

    /// <summary>
    /// Any device kind other than IPhone takes the Android default.
    /// </summary>
    public bool DefaultStatus => Device.Kind == DeviceKind.IPhone ? defaultStatusIOS : defaultStatusAndroid;

    /// <summary>The saved position.</summary>
    public bool CurrentStatus => Preferences.GetInt(Key, DefaultStatus ? 1 : 0) == 1;

    private string Key => "Toggle_" + toggleId;

    public void SaveStatus() => Preferences.SetInt(Key, status ? 1 : 0);

    public void LoadStatus() => status = CurrentStatus;

    public void Setup()
    {
        LoadStatus();
        onClick?.Invoke(status);
    }

    public void ButtonPress()
    {
        status = !status;
        anim.SetBool(StatusParameter, status);
        // Saved before the listeners run, so one that reads CurrentStatus sees the new position.
        SaveStatus();
        onClick?.Invoke(status);
    }

    protected override void OnEnable()
    {
        Setup();
        anim.SetBool(StatusParameter, status);
        anim.Play(status ? "ON IDLE" : "OFF IDLE");
        button.Clicked += ButtonPress;
    }

    /// <summary>
    /// Pairs with the subscription in OnEnable; without it, a second enable would make one press
    /// flip status twice.
    /// </summary>
    protected override void OnDisable() => button.ClearListeners();
}
