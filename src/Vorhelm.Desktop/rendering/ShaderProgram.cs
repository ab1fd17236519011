using Raylib_cs;

namespace Vorhelm.Desktop;

/// <summary>A vertex and a fragment shader from <c>assets/shaders</c>, compiled with a set of switches.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly Shader _shader;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(string vertexFile, string fragmentFile, params string[] switches)
    {
        var header = $"#version 330\n{string.Concat(switches.Select(name => $"#define {name}\n"))}#line 1\n";
        GraphicsLog.Clear();
        _shader = Raylib.LoadShaderFromMemory(header + Read(vertexFile), header + Read(fragmentFile));
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
        {
            var file = GraphicsLog.Mentions("vertex shader") ? vertexFile : fragmentFile;
            throw new StartupException($"assets/shaders/{file} does not compile: {GraphicsLog.Find("error: ")}");
        }
    }

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    public void Set(string name, Engine.Color value) => Set(name, new Vector3(value.R, value.G, value.B));

    public void Set(string name, Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));

    private static string Read(string file) => AssetFiles.ReadText($"shaders/{file}");

    private void Set(string name, void* value, ShaderUniformDataType type) =>
        Rlgl.SetUniform(Locate(name), value, (int)type, 1);

    private int Locate(string name)
    {
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = Raylib.GetShaderLocation(_shader, name);
        return location;
    }
}
