/// <summary>Something in the world that a tap can pick.</summary>
public interface ITouchable
{
    /// <summary>Whether it accepts touches now.</summary>
    bool State { get; set; }

    /// <param name="touchPos">The pointer's point in the world.</param>
    void Touched(Vector2 touchPos);

    /// <summary>Brings <see cref="State"/> up to date.</summary>
    void UpdateState();
}
