using System.Collections;

namespace Ferrox.Ads;

/// <summary>Turns a format's list of unit names into requests, one unit after another, until one delivers.</summary>
static class CascadeWalk
{
    /// <summary>The names in the list that are units of the format. Case does not matter, but blanks do.</summary>
    public static IEnumerable<string> KnownNames<TUnit>(string? list, Dictionary<string, TUnit> units) =>
        (list ?? "").ToLowerInvariant().Split(',', StringSplitOptions.RemoveEmptyEntries).Where(units.ContainsKey);

    /// <summary>
    /// Requests each unit and waits for its answer. <paramref name="endsWalk"/> judges the answer; when it has accepted
    /// none, <paramref name="onExhausted"/> runs.
    /// </summary>
    public static IEnumerator Run<TUnit, TState>(
        List<string> names, Dictionary<string, TUnit> units,
        Action<TUnit> request, Func<TUnit, bool> endsWalk, Action onExhausted)
        where TUnit : AdUnit<TUnit, TState> where TState : struct, Enum
    {
        // By position, since a new cascade may refill the list while a unit is loading.
        for (int i = 0; i < names.Count; i++)
        {
            var unit = units[names[i]];
            request(unit);
            while (AdUnit<TUnit, TState>.IsRequesting)
                yield return null;
            if (endsWalk(unit))
                yield break;
        }
        onExhausted();
    }
}
