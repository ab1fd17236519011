namespace Vorhelm.Engine;

/// <summary>Values that every material sees. Swaying plants lean away from "_Position" within "_Radius".</summary>
public static class ShaderGlobals
{
    private static readonly PerLaunch<Dictionary<string, Vector4>> values = new(() => []);

    public static Vector4 GetVector(string name) => values.Value.GetValueOrDefault(name);

    public static void SetVector(string name, Vector4 value) => values.Value[name] = value;

    public static float GetFloat(string name) => GetVector(name).X;

    public static void SetFloat(string name, float value) => SetVector(name, new Vector4(value));
}
