using System.Text.Json.Serialization;
using Zorvane.Foundation;

namespace Zorvane.Online;

public sealed partial class AdjustManager
{
    /// <summary>A milestone of play and its token.</summary>
    public sealed record AdjustEventDef(AdjustEventDef.EVENT_ID EventID, string EventToken)
    {
        [JsonConverter(typeof(JsonStringEnumConverter<EVENT_ID>))]
        public enum EVENT_ID
        {
            PLAYED_10_GAMES,
            PLAYED_25_GAMES,
            PLAYED_50_GAMES,
            PLAYED_100_GAMES,
        }
    }

    /// <summary>A threshold of lifetime value, in currency units, and its token.</summary>
    public sealed record AdjustLTVEventDef(AdjustLTVEventDef.LTV_ID EventID, string EventToken, float targetAmmount)
    {
        [JsonConverter(typeof(JsonStringEnumConverter<LTV_ID>))]
        public enum LTV_ID
        {
            LTV_0_20,
            LTV_0_50,
            LTV_1_00,
            LTV_2_00,
            LTV_5_00,
        }
    }

    /// <summary>Remembers the tokens of the threshold events already sent.</summary>
    public sealed class Data : PersistentDataHelper<Data>
    {
        public List<string> LTVSent = [];
        public bool IsUserClassified;
    }
}
