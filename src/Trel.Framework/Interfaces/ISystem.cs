/// <summary>A service on the persistent root. Only the game mode provider starts and closes it.</summary>
public interface ISystem
{
    void OnInit();

    /// <summary>The app is pausing or quitting. The service goes on working, and may be closed again.</summary>
    void OnClose();
}
