namespace Vorhelm.Engine;

/// <summary>Static storage that is made on first use and forgotten when the launch ends.</summary>
public sealed class PerLaunch<T>(Func<T> create)
{
    private T? value;
    private bool isSet;

    public T Value
    {
        get => isSet ? value! : Value = create();
        set
        {
            if (!isSet)
                Runtime.ForgetAtStop(Forget);
            this.value = value;
            isSet = true;
        }
    }

    private void Forget() => (value, isSet) = (default, false);
}
