/*
 * Collects facts about the device, the engine and the running game as titled sections of rows.
 * Gather asks for the device once and hands its facts to one method per section. A value that
 * cannot be told is passed as null, which SystemFact turns into "Unknown". The values are those of
 * the moment of the call and do not follow later changes.
 */
using Zorvane.App.Play;

namespace Zorvane.DevTools.Overlay;

/// <summary>What the system page lists, section by section.</summary>
static class SystemFacts
{
    /// <summary>
    /// The order here is the order on the page. The number in each row is how many tab characters
    /// SystemTab puts between label and value.
    /// </summary>
    public static (string Title, SystemFact[] Rows)[] Gather()
    {
        var device = Services.Get<IDevice>();
        var facts = device.Facts;
        return
        [
            ("System", Machine(facts)),
            ("Graphics", Graphics(facts.Graphics)),
            ("Display", [new("Resolution:", 3, $"{Display.Width}x{Display.Height}"), new("DPI:", 4, Known(facts.DotsPerInch))]),
            ("Engine", Engine(device)),
            ("Device Features", Features(facts)),
            ("Zorvane", Game(facts)),
        ];
    }

    /// <summary>
    /// Texts go in as they are, since SystemFact already shows null or empty ones as "Unknown"; the
    /// memory goes through Known because a number would otherwise be printed even when it is 0.
    /// </summary>
    static SystemFact[] Machine(DeviceFacts facts) =>
    [
        new("Operating System:", 2, facts.OperatingSystem),
        new("Device Name:", 2, facts.Name),
        new("Device Type:", 2, facts.Type),
        new("Device Model:", 2, facts.Model),
        new("CPU Type:", 3, facts.ProcessorType),
        new("CPU Count:", 3, facts.ProcessorCount),
        new("System Memory:", 2, Known(facts.MemoryMegabytes)),
    ];

    /// <summary>
    /// Sizes and rates go through Known, but the stencil bits do not, so 0 bits is shown as 0 and
    /// not as "Unknown".
    /// </summary>
    static SystemFact[] Graphics(GraphicsFacts graphics) =>
    [
        new("Device Name:", 2, graphics.Name),
        new("Device Vendor:", 2, graphics.Vendor),
        new("Device Version:", 2, graphics.Version),
        new("Max Tex Size:", 2, Known(graphics.MaxTextureSize)),
        new("Fill Rate:", 3, Known(graphics.FillRate)),
        new("NPOT Support:", 2, graphics.SupportsNonPowerOfTwoTextures),
        new("3D Textures:", 2, graphics.Supports3DTextures),
        new("Compute Shaders:", 1, graphics.SupportsComputeShaders),
        new("Vertex Programs:", 2, graphics.SupportsVertexPrograms),
        new("Image Effects:", 2, graphics.SupportsImageEffects),
        new("Cubemaps:", 3, graphics.SupportsRenderToCubemap),
        new("Shadows:", 3, graphics.SupportsRenderTextures),
        new("Stencil:", 3, graphics.StencilBits),
        new("Sparse Textures:", 2, graphics.SupportsSparseTextures),
    ];

    static SystemFact[] Engine(IDevice device) =>
    [
        new("Version:", 3, typeof(SceneObject).Assembly.GetName().Version),
        new("Debug:", 3, Application.IsDevelopmentBuild),
        new("System Language:", 2, device.LanguageTag),
        new("Platform:", 3, device.Facts.PlatformName),
        new("Application Version:", 1, Application.Version),
    ];

    static SystemFact[] Features(DeviceFacts facts) =>
    [
        new("Location:", 3, facts.HasLocationService),
        new("Accelerometer:", 2, facts.HasAccelerometer),
        new("Gyroscope:", 3, facts.HasGyroscope),
        new("Vibration:", 3, facts.HasVibration),
    ];

    static SystemFact[] Game(DeviceFacts facts)
    {
        // There may be no manager, or a manager without an active level; in both cases level is
        // null and the two level rows read "Unknown".
        var levels = SceneObject.FindFirst<GameManager>();
        var level = levels?.ActiveLevelData;
        return
        [
            new("Play Time:", 3, Duration(Time.Real)),
            new("Level Play Time:", 2, level is null ? null : Duration(levels!.PlayTime / 1000.0)),
            new("Current Level:", 2, level?.LevelNumber),
            new("Vibration:", 3, facts.HasVibration),
        ];
    }

    /// <summary>
    /// Takes zero and negative measures as not known: 0 gives null, 8192 stays 8192.
    /// </summary>
    static int? Known(int measure) => measure > 0 ? measure : null;

    /// <summary>
    /// The cast drops the fraction, so 75.9 seconds read 00:01:15 without a tail of decimals.
    /// </summary>
    static TimeSpan Duration(double seconds) => TimeSpan.FromSeconds((long)seconds);
}
