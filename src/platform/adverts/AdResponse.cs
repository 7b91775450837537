namespace Zorvane.Platform;

/// <summary>Which of the mediated networks delivered an advert.</summary>
public sealed record AdResponse(string MediationAdapterClassName);
