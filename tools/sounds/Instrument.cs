namespace Zorvane.Tools.Sounds;

/// <summary>A voice built from fading sine waves; the upper ones die first, as they do in wood and metal.</summary>
/// <param name="Attack">Seconds that a note takes to swell.</param>
/// <param name="Partials">Each wave's multiple of the pitch, its level, and the seconds it takes to fall to a third.</param>
sealed record Instrument(double Attack, (double Ratio, double Level, double Decay)[] Partials)
{
    public static readonly Instrument Woodblock = new(0.001, [(1, 1, 0.022), (2, 0.25, 0.012), (3.2, 0.15, 0.006)]);
    public static readonly Instrument Marimba = new(0.003, [(1, 1, 0.13), (2, 0.1, 0.08), (4, 0.22, 0.035), (9.9, 0.03, 0.01)]);
    public static readonly Instrument Kalimba = new(0.004, [(1, 1, 0.3), (2, 0.16, 0.18), (3, 0.05, 0.1), (5.9, 0.07, 0.025)]);
    public static readonly Instrument Bell = new(0.003, [(1, 1, 0.36), (1.002, 0.3, 0.4), (2, 0.2, 0.2), (4.07, 0.07, 0.07)]);
    public static readonly Instrument Chime = new(0.002, [(1, 1, 0.08), (2.76, 0.18, 0.035), (5.4, 0.04, 0.012)]);
    public static readonly Instrument Celesta = new(0.008, [(1, 1, 0.95), (2, 0.2, 0.5), (3, 0.06, 0.25), (4, 0.05, 0.1)]);
    public static readonly Instrument Harp = new(0.008, [(1, 1, 0.7), (2, 0.35, 0.35), (3, 0.12, 0.2), (4, 0.04, 0.1)]);
    public static readonly Instrument Bass = new(0.03, [(1, 1, 1.5), (2, 0.45, 1), (3, 0.12, 0.5)]);
    public static readonly Instrument Pad = new(1.2, [(1, 1, 8), (1.003, 0.35, 8), (1.998, 0.18, 6), (3.002, 0.05, 4)]);

    /// <summary>The wave of a note, <paramref name="time"/> seconds after it was struck.</summary>
    public double Sample(double frequency, double time)
    {
        double sum = 0;
        foreach (var (ratio, level, decay) in Partials)
            sum += level * Math.Exp(-time / decay) * Math.Sin(Math.Tau * frequency * ratio * time);
        return sum * Fade.In(time / Attack);
    }
}
