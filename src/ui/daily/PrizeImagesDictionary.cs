/*
 * Maps each REWARD_TYPE value to a sprite, filled once on construction from the path that
 * PrizePictures gives for that value.
 */
using Zorvane.App.Economy;
using Zorvane.Foundation;
using Zorvane.UI.Shared;

namespace Zorvane.UI.Daily;

/// <summary>The picture of each kind of prize.</summary>
public sealed class PrizeImagesDictionary : UDictionary<REWARD_TYPE, Sprite>
{
    public PrizeImagesDictionary()
    {
        foreach (var type in Enum.GetValues<REWARD_TYPE>())
            Add(type, Sprite.Named(PrizePictures.PathOf(type)));
    }
}
