namespace Trel.Engine;

internal enum Touch
{
    Contact,
    TriggerEnter,
    TriggerStay,
}

public abstract partial class Component
{
    internal void Feel(Touch touch, Shape other) => Log.Guard(static call =>
    {
        switch (call.touch)
        {
            case Touch.Contact: call.listener.OnContact(call.other); break;
            case Touch.TriggerEnter: call.listener.OnTriggerEnter(call.other); break;
            case Touch.TriggerStay: call.listener.OnTriggerStay(call.other); break;
        }
    }, (listener: this, touch, other));

    /// <summary>A solid shape of this node, or of this node's body, has begun to touch another.</summary>
    protected virtual void OnContact(Shape other) { }

    /// <summary>Like <see cref="OnContact"/>, where either of the two shapes is a trigger.</summary>
    protected virtual void OnTriggerEnter(Shape other) { }

    /// <summary>After every physics step for as long as the two shapes of <see cref="OnTriggerEnter"/> overlap.</summary>
    protected virtual void OnTriggerStay(Shape other) { }
}
