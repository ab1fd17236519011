namespace Vorhelm.Engine;

/// <summary>A copy of a template that was asked for by address.</summary>
public sealed class TemplateRequest : Operation
{
    private readonly string address;
    private bool isReleased;

    internal TemplateRequest(string address, SceneObject? parent)
    {
        this.address = address;
        Tween.After(0, () => Load(parent)).SetDelay(Runtime.FrameTime * 2).InRealTime();
    }

    /// <summary>The copy, once the request has succeeded.</summary>
    public SceneObject? Result { get; private set; }

    public bool Succeeded => Result is not null;

    /// <summary>Destroys the copy, or gives up waiting for it.</summary>
    public void Release()
    {
        isReleased = true;
        Result?.Destroy();
        Templates.Forget(address);
    }

    private void Load(SceneObject? parent)
    {
        try
        {
            if (!isReleased)
                Result = Templates.Load<SceneObject>(address)?.Copy(parent);
        }
        finally
        {
            Finish();
        }
    }
}
