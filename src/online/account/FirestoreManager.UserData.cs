namespace Zorvane.Online.Account;

public sealed partial class FirestoreManager
{
    /// <summary>A player's progress, field for field as the cloud document holds it.</summary>
    public record struct UserData()
    {
        // Far beyond any player, and far enough from the end of the range for the game to count on from it.
        const int HighestLevel = int.MaxValue / 2;

        public int coins;
        public int hint_shuffle;
        public int hint_letter;
        public int hint_tile;
        public int last_level_completed;
        public string user_id = "";

        /// <summary>When it was uploaded, as a UTC file time.</summary>
        public long timestamp;

        /// <summary>Restoring replaces the player's wallet and level, so a document that no game wrote is refused.</summary>
        internal static UserData FromDocument(string json) => ForeignJson.Read<UserData?>(json) is
        {
            coins: >= 0, hint_shuffle: >= 0, hint_letter: >= 0, hint_tile: >= 0, last_level_completed: >= -1 and <= HighestLevel,
        } backup && JsonData.Parse(json).HasKey(nameof(last_level_completed))
            ? backup
            : throw new InvalidDataException("the document is not a backup.");
    }
}
