namespace Zorvane.Online.Backend;

/// <summary>
/// Tells a report that the back end refuses for good from a back end that refuses every report, as one that is wrongly
/// deployed, or sits behind a misrouted proxy, does. The first refusal gives the report up; when the next report meets the
/// same refusal, it is the back end that is amiss, and that report and the ones after it are kept until it takes one again.
/// The memory lasts for the run.
/// </summary>
sealed class Refusals
{
    int? givenUpFor;

    /// <summary>
    /// The back end has read the request and will never take it. A refused credential (401) is renewed, and a time-out (408)
    /// or too many requests (429) only ask for patience.
    /// </summary>
    public static bool IsForGood(int status) => status is >= 400 and <= 499 and not (401 or 408 or 429);

    /// <summary>Whether a report that failed with this status is to be given up.</summary>
    public bool GivesUp(int status)
    {
        if (!IsForGood(status) || status == givenUpFor)
            return false;
        givenUpFor = status;
        return true;
    }

    /// <summary>The back end takes reports again, so the next refusal is one report's own.</summary>
    public void Forget() => givenUpFor = null;
}
