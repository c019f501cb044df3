namespace Velto.Framework;

/// <summary>A worker that changes a material of the manipulator's renderer, and of that renderer alone.</summary>
public class M_RendererBase : ManipulatorWorker
{
    public bool SingleMat { get; init; } = true;
    public int MaterialIndex { get; init; }

    protected Renderer Renderer =>
        Settings.RendererToManipulate ?? throw new InvalidOperationException($"{Settings} has no renderer to change.");

    protected Material Material => field ??= Renderer.OwnMaterial(SingleMat ? 0 : MaterialIndex);
}
