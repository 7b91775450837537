namespace Zorvane.Engine;

/// <summary>Maps progress from 0 to 1 onto eased progress, which may overshoot.</summary>
public delegate float Curve(float t);
