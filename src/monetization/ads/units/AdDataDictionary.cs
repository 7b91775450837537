using Zorvane.Foundation;

namespace Ferrox.Ads;

/// <summary>The units of one format, by the names that a cascade uses.</summary>
public sealed class AdDataDictionary : UDictionary<string, AdInfo>;
