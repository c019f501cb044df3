namespace Velto.Gameplay;

public enum BufferType { CameraColor, Custom }

/// <summary>The render feature that holds a place in the frame for a full-screen material.</summary>
public sealed class Blit : RenderFeature
{
    public BlitSettings Settings { get; init; } = new();

    private BlitPass? blitPass;

    public BlitPass Create() => blitPass = new BlitPass(Name, Settings);

    public override void AddRenderPasses(PassQueue renderer)
    {
        if (Settings.BlitMaterial != null) renderer.EnqueuePass(blitPass ?? Create());
        else Log.Info($"Missing Blit Material. {nameof(Blit)} blit pass will not execute. "
            + "Check for missing reference in the assigned renderer.");
    }
}

/// <summary>When a blit runs, with which material, and between which targets.</summary>
public sealed class BlitSettings
{
    public int RenderPassEvent { get; init; } = 300;
    public Material? BlitMaterial { get; init; }
    public int BlitMaterialPassIndex { get; init; } = -1;
    public BufferType SourceType { get; init; }
    public BufferType DestinationType { get; init; }
    public string SourceTextureId { get; init; } = "_SourceTexture";
    public string DestinationTextureId { get; init; } = "_DestinationTexture";
    public bool OnlyDuringGameplay { get; init; }
}

/// <summary>Reserves and releases a blit's targets, and draws nothing. A target of null is the camera's own picture.</summary>
public sealed class BlitPass : RenderPass
{
    private const string TemporaryId = "_TempRT";

    private readonly string? sourceId;
    private readonly string? destinationId;

    public BlitPass(string profilerTag, BlitSettings settings)
    {
        (ProfilerTag, RenderPassEvent) = (profilerTag, settings.RenderPassEvent);
        sourceId = settings.SourceType == BufferType.Custom ? settings.SourceTextureId : null;
        destinationId = settings.DestinationType == BufferType.Custom ? settings.DestinationTextureId : null;

        // A target cannot be read and written at once.
        if (destinationId == sourceId) destinationId = TemporaryId;
    }

    public string ProfilerTag { get; }
    public RenderTexture? Source { get; private set; }
    public RenderTexture? Destination { get; private set; }

    public override void OnCameraSetup(PassQueue renderer)
    {
        if (sourceId != null) Source = renderer.GetTemporary(sourceId);
        if (destinationId != null) Destination = renderer.GetTemporary(destinationId);
    }

    public override void FrameCleanup(PassQueue renderer)
    {
        if (destinationId != null) renderer.ReleaseTemporary(destinationId);
        if (sourceId != null) renderer.ReleaseTemporary(sourceId);
    }
}
