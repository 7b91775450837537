using Zorvane.Platform;

namespace Zorvane.Foundation;

/// <summary>The toolkit's one-line jobs on numbers, lists, text, files and the scene.</summary>
public static partial class Utilities
{
    public static double SystemTimeInMilliseconds => (Clock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;

    public static void SwapValue<T>(ref T first, ref T second) => (first, second) = (second, first);

    /// <summary>The greatest common divisor; 1 when either number is below 2.</summary>
    public static int GCD(int a, int b) => Math.Min(a, b) < 2 ? 1 : (int)BigInteger.GreatestCommonDivisor(a, b);

    /// <summary>Turns a vector counter-clockwise.</summary>
    public static Vector2 Rotate(Vector2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    public static void CallExternalAndroid(string methodName, params object?[] args) =>
        Services.Get<IHostActivity>().Call(methodName, args);

    public static T? CallExternalAndroid<T>(string methodName, params object?[] args) =>
        (T?)Services.Get<IHostActivity>().Call(methodName, args);
}
