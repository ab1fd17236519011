using System.Runtime.InteropServices;
using Raylib_cs;
using Mesh = Vorhelm.Engine.Mesh;

namespace Vorhelm.Desktop;

/// <summary>Draws batches of meshes, one instanced call each, and keeps the meshes in use on the graphics card.</summary>
internal sealed class MeshPainter(FrameStatistics statistics)
{
    private const int FramesKeptUnseen = 1800;
    private const int GlFront = 0;
    private const int GlBack = 1;

    private readonly ShaderProgram solid = new("mesh.vert", "mesh.frag");
    private readonly ShaderProgram liquid = new("mesh.vert", "mesh.frag", "WATER");
    private readonly ShaderProgram dissolving = new("mesh.vert", "mesh.frag", "DISSOLVE");
    private readonly ShaderProgram blended = new("mesh.vert", "mesh.frag", "BLENDED");
    private readonly StreamBuffer<MeshInstance> instances = new();
    private readonly Dictionary<Mesh, GpuMesh> uploaded = [];
    private GpuMesh? speck;
    private List<Mesh>? uploadedForOneDrawing;
    private long frame;

    /// <summary>Notes the meshes uploaded from now on, which <see cref="ForgetNoted"/> lets go of.</summary>
    public void NoteUploads() => uploadedForOneDrawing = [];

    /// <summary>Lets go of the meshes noted, whose drawing is done: a picture's own model is not drawn again.</summary>
    public void ForgetNoted()
    {
        foreach (var mesh in uploadedForOneDrawing ?? [])
        {
            uploaded[mesh].Dispose();
            uploaded.Remove(mesh);
        }
        uploadedForOneDrawing = null;
    }

    public void Draw(DrawQueue queue, MeshPass pass, Atmosphere light)
    {
        var isPrepared = false;
        for (var i = 0; i < queue.Batches.Count; i++)
        {
            // Most chunks of land hold no water, and a call for nothing costs a software renderer as much as a small one.
            if (queue.Batches[i].Pass != pass || queue.Batches[i].Mesh.Data.Indices.Length == 0)
                continue;
            if (!isPrepared)
                Prepare(pass, queue.View, light);
            isPrepared = true;
            Draw(queue.Batches[i]);
        }
        Rlgl.SetCullFace(GlBack);
    }

    /// <summary>
    /// Draws a triangle of no size the pass's way, which shows nothing: a software renderer compiles its program for
    /// each way that it draws the first time it draws so, and the frame that first draws the pass is spared that.
    /// </summary>
    public void WarmUp(MeshPass pass, in CameraView view, Atmosphere light)
    {
        speck ??= new GpuMesh(
            new MeshData(
                [default, default, default],
                [default, default, default],
                [default, default, default],
                [0, 1, 2]
            )
        );
        Prepare(pass, view, light);
        speck.Bind();
        instances.Feed([default(MeshInstance)], GpuMesh.FirstInstanceAttribute, [4, 4, 4, 4, 4, 4, 4]);
        speck.Draw(1, ulong.MaxValue);
    }

    /// <summary>
    /// Uploads those of the meshes that are made and not on the card yet, as the frame that first draws them would, for
    /// about <paramref name="budget"/>: scenery only once its sections are found, as it is drawn in part, with the
    /// sections that a frame would draw of it.
    /// </summary>
    public void UploadAhead(
        IReadOnlyList<Mesh> meshes,
        IReadOnlyList<bool> isScenery,
        IReadOnlyList<ulong> sections,
        TimeSpan budget
    )
    {
        var began = System.Diagnostics.Stopwatch.GetTimestamp();
        for (var i = 0; i < meshes.Count && System.Diagnostics.Stopwatch.GetElapsedTime(began) < budget; i++)
        {
            var mesh = meshes[i];
            if (!mesh.IsMade || (isScenery[i] && !mesh.HasSections))
                continue;
            if (!uploaded.TryGetValue(mesh, out var copy))
                (copy = Upload(mesh)).LastDrawn = frame;
            if (isScenery[i])
                copy.ShowSections(sections[i]);
        }
    }

    public void EndFrame()
    {
        if (++frame % FramesKeptUnseen != 0)
            return;
        foreach (var (mesh, copy) in uploaded)
        {
            if (frame - copy.LastDrawn <= FramesKeptUnseen)
                continue;
            copy.Dispose();
            uploaded.Remove(mesh);
        }
    }

    private void Prepare(MeshPass pass, in CameraView view, Atmosphere light)
    {
        GpuState.Set(
            pass switch
            {
                MeshPass.Blended => Surface.Blended,
                MeshPass.Silhouette => Surface.Overlay,
                _ => Surface.Solid,
            }
        );
        var shader = pass switch
        {
            MeshPass.Liquid => liquid,
            MeshPass.Dissolving => dissolving,
            MeshPass.Blended or MeshPass.Silhouette => blended,
            _ => solid,
        };
        shader.Use();
        shader.Set("viewProjection", view.ViewProjection);
        shader.Set("eye", view.IsParallel ? new Vector4(-view.Forward, 0) : new Vector4(view.Position, 1));
        shader.Set("toSun", -light.SunDirection.Normalized);
        shader.Set("sunColor", light.SunColor);
        shader.Set("skyLight", light.SkyLight);
        shader.Set("groundLight", light.GroundLight);
        shader.Set("fogColor", light.FogColor);
        shader.Set("fogRange", new Vector2(light.FogStart, 1 / MathF.Max(light.FogEnd - light.FogStart, 0.01f)));
        shader.Set("trample", ShaderGlobals.GetVector("_Position") with { W = ShaderGlobals.GetFloat("_Radius") });
        shader.Set("time", Time.Now);
    }

    private GpuMesh Upload(Mesh mesh)
    {
        var data = mesh.Data;
        var sections = mesh.HasSections ? mesh.Sections : null;
        var started = FrameTally.Start();
        var copy = uploaded[mesh] = new GpuMesh(data, sections);
        uploadedForOneDrawing?.Add(mesh);
        FrameTally.Count("meshes uploaded", started);
        return copy;
    }

    private void Draw(MeshBatch batch)
    {
        if (!uploaded.TryGetValue(batch.Mesh, out var mesh))
            mesh = Upload(batch.Mesh);
        mesh.LastDrawn = frame;
        mesh.Bind();
        instances.Feed(
            CollectionsMarshal.AsSpan(batch.Instances),
            GpuMesh.FirstInstanceAttribute,
            [4, 4, 4, 4, 4, 4, 4]
        );

        // The game's axes are left-handed, so what GL calls the front of a triangle is its back.
        Rlgl.SetCullFace(batch.IsMirrored ? GlBack : GlFront);
        var drawing = FrameTally.Start();
        mesh.Draw(batch.Instances.Count, batch.VisibleSections);
        FrameTally.Count("mesh draw calls", drawing);
        statistics.Count(mesh.TrianglesDrawn(batch.VisibleSections) * batch.Instances.Count);
    }
}
