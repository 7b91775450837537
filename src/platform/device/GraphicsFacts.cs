/*
 * Carries the graphics facts as a record compared by value. A number left out at creation stays 0
 * and a support flag stays false, so a fact that was not filled in reads the same as a missing
 * feature.
 */
namespace Zorvane.Platform;

/// <summary>What draws the game, and what it can do.</summary>
public sealed record GraphicsFacts(string Name, string Vendor, string Version)
{
    public int MaxTextureSize { get; init; }

    /// <summary>Megapixels a second; 0 when unknown.</summary>
    public int FillRate { get; init; }

    public int StencilBits { get; init; }

    public bool SupportsNonPowerOfTwoTextures { get; init; }

    public bool Supports3DTextures { get; init; }

    public bool SupportsComputeShaders { get; init; }

    public bool SupportsVertexPrograms { get; init; }

    public bool SupportsImageEffects { get; init; }

    public bool SupportsRenderToCubemap { get; init; }

    public bool SupportsRenderTextures { get; init; }

    public bool SupportsSparseTextures { get; init; }
}
