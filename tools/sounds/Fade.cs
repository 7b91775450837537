namespace Zorvane.Tools.Sounds;

/// <summary>The curve on which every sound begins and ends: a sudden edge would be heard as a click.</summary>
static class Fade
{
    /// <summary>Rises smoothly from silence at 0 to full level at 1 and beyond.</summary>
    public static double In(double progress) => progress >= 1 ? 1 : (1 - Math.Cos(Math.PI * Math.Max(progress, 0))) / 2;
}
