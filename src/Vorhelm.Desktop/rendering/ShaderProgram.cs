/*
 * A generated header goes in front of both sources, and a failed compile becomes an AssetException
 * whose file, line and message are picked out of the graphics log. Use has to come before Set,
 * because a uniform's value goes to whichever program is enabled at that moment.
 */
using System.Text.RegularExpressions;
using Raylib_cs;

namespace Vorhelm.Desktop;

/// <summary>A vertex and a fragment shader from <c>assets/shaders</c>, compiled with a set of switches.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly Shader shader;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string vertexFile, string fragmentFile, params string[] switches)
    {
        var header = $"#version 330\n{string.Concat(switches.Select(name => $"#define {name}\n"))}#line 1\n";
        GraphicsLog.Clear();
        shader = Raylib.LoadShaderFromMemory(header + Read(vertexFile), header + Read(fragmentFile));
        // On failure raylib may hand back its default shader, so a nonzero id alone proves
        // nothing.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            var file = GraphicsLog.Mentions("vertex shader") ? vertexFile : fragmentFile;
            var problem = GraphicsLog.Find("error: ") ?? "it does not compile";
            var line = Regex.Match(problem, @"\b0[:(](\d+)") is { Success: true } at
                ? int.Parse(at.Groups[1].Value)
                : 0;
            throw new AssetException($"shaders/{file}", line, problem.Split("error: ")[^1]);
        }
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    public void Set(string name, Engine.Color value) => Set(name, new Vector3(value.R, value.G, value.B));

    /// <summary>
    /// System.Numerics keeps translation in the fourth row; raylib's matrices have it in the fourth
    /// column.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));

    private static string Read(string file) => AssetFiles.ReadText($"shaders/{file}");

    private void Set(string name, void* value, ShaderUniformDataType type) =>
        Rlgl.SetUniform(Locate(name), value, (int)type, 1);

    private int Locate(string name)
    {
        // A name the shader lacks is remembered as -1, which OpenGL ignores when setting.
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = Raylib.GetShaderLocation(shader, name);
        return location;
    }
}
