using System.Collections;
using System.Globalization;
using Zorvane.Platform;

namespace Zorvane.App;

public sealed partial class Controller
{
    /// <summary>Prizes whose turn in the one reward popup has not come yet.</summary>
    readonly Queue<(WALLET_TYPE Type, int Amount)> waitingPrizes = [];

    Routine? prizeGiving;

    /// <summary>Shows the prizes of a push message, one after another.</summary>
    public static void ProcessPushData(IReadOnlyDictionary<string, string>? data)
    {
        if (data is null)
        {
            EngineLog.Info("[Controller] ProcessPushData NULL");
            return;
        }
        EngineLog.Info($"[Firebase] data:{data.Count}");
        foreach (var (key, value) in data)
        {
            EngineLog.Info($"[Firebase]   {key}: {value}");
            if (key is Macros.PUSH.COINS or Macros.PUSH.SHUFFLE or Macros.PUSH.LETTER or Macros.PUSH.TILE)
                Instance.ProcessPrize(Enum.Parse<WALLET_TYPE>(key), value);
            else if (key == Macros.PUSH.SCREEN)
                Macros.PrintMissingCode(Instance, [key, value]);
            else
                Services.Get<ICrashReporter>().Log($"WRONG PUSH VALUES [{key}][{value}]");
        }
    }

    void ProcessPrize(WALLET_TYPE type, string value)
    {
        EngineLog.Info($"Process Prize {type} : {value}");
        if (!BigInteger.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount) || amount <= 0)
            return;
        // A hint that the player has not met yet would be no gift.
        if ((type == WALLET_TYPE.LETTER && !ShouldShowHint_Letter()) || (type == WALLET_TYPE.TILE && !ShouldShowHint_Tile()))
            type = WALLET_TYPE.SHUFFLE;
        waitingPrizes.Enqueue((type, int.CreateSaturating(amount)));
        if (prizeGiving is not { IsRunning: true })
            prizeGiving = StartRoutine(GivePrizes());
    }

    IEnumerator GivePrizes()
    {
        while (waitingPrizes.Count > 0)
        {
            while (PopupManager.Instance.IsInUse(Macros.POPUPS.PUSH_REWARD))
                yield return null;
            var (type, amount) = waitingPrizes.Dequeue();
            PopupManager.Instance.Show(Macros.POPUPS.PUSH_REWARD, [$"{type}", amount]);
        }
    }

    /// <summary>The message will not come again, so quitting must not cost the prizes that were never shown.</summary>
    void PayWaitingPrizes()
    {
        prizeGiving?.Stop();
        while (waitingPrizes.TryDequeue(out var prize))
            WalletManager.Instance.Add(prize.Type, prize.Amount);
    }
}
