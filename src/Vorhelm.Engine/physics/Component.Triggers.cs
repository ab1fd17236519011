namespace Vorhelm.Engine;

internal enum TriggerEvent
{
    Enter,
    Stay,
    Exit,
}

public abstract partial class Component
{
    /// <summary>A collider of this very object and another have begun to overlap, and one of the two is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Once in every physics step after the one in which they met.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>They have moved apart. Deactivating or disabling either raises nothing.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    internal void RaiseTrigger(TriggerEvent kind, Collider other)
    {
        try
        {
            if (kind == TriggerEvent.Stay)
                OnTriggerStay(other);
            else if (kind == TriggerEvent.Enter)
                OnTriggerEnter(other);
            else
                OnTriggerExit(other);
        }
        catch (Exception error)
        {
            Log.Exception(error, this);
        }
    }
}
