/*
 * Shows the words, progress and reward that the caller passes in, and looks nothing up itself.
 * Initialize makes one pool of tiles on the grid that Build laid out, and each OnShowing returns
 * the old tiles and takes one per word.
 */
using Zorvane.Foundation;
using Zorvane.UI.Shared;

namespace Zorvane.UI.Popups;

/// <summary>The extra words found in this level, and how far it is to their next reward.</summary>
public sealed partial class UIExtraWordsPopup : CardPopup
{
    Label rewardAmountText = null!, progressText = null!;
    Slider progressSlider = null!;
    ScrollView scroll = null!;
    SceneObject extraWordsListContainer = null!, emptyNote = null!;
    ObjectPool extraWordsTextPool = null!;

    public override void Initialize()
    {
        base.Initialize();
        extraWordsTextPool = new(extraWordsTextTemplate, 1, extraWordsListContainer);
    }

    public override void OnShowing(object[]? inData)
    {
        base.OnShowing(inData);
        // The four values must come in this order and with these types; otherwise the popup
        // cancels before touching its contents.
        if (inData is not [int reward, int progress, int target, IEnumerable<string> words])
        {
            Hide(cancelled: true);
            return;
        }
        // The cast avoids integer division: 3 of 12 gives 0.25. A target of 0 shows an empty bar.
        progressSlider.Value = target > 0 ? (float)progress / target : 0;
        progressText.Text = $"{progress}/{target}";
        rewardAmountText.ShowGain(reward);

        var sorted = words.Order(StringComparer.CurrentCulture).ToList();
        // Must come before the loop, or the last showing's words would stay in the grid.
        extraWordsTextPool.ReturnAllObjectsToPool();
        foreach (string word in sorted)
            extraWordsTextPool.GetObject().GetInChildren<Label>()!.Text = word;
        emptyNote.SetActive(sorted.Count == 0);
        scroll.Offset = 0;
    }
}
