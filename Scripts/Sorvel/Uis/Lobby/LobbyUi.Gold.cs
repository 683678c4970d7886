using VaxoFramework.Managers;

namespace Game.Sorvel;

public sealed partial class LobbyUi
{
    const int MostRisingSteps = 5;
    const float GoldPulseScale = 1.5f;
    const float PassingPulseSeconds = 0.05f;
    const float LastPulseSeconds = 0.15f;

    /// <summary>What is shown once the count has ended.</summary>
    int currentGold;

    Sequence? goldAni;

    static readonly IReadOnlyList<string> coinAudios =
        ["SFX_Player_Collect_Coin_1", "SFX_Player_Collect_Coin_2", "SFX_Player_Collect_Coin_3"];

    /// <summary>Catches up with the player's gold: a rise is counted up in a few steps, a fall is shown in one.</summary>
    public void CheckGold()
    {
        var gold = PlayerDataManager.GetData().Gold;
        if (currentGold == gold)
            return;

        PlayGoldAni(currentGold, gold, currentGold < gold ? MostRisingSteps : 0);
        currentGold = gold;
    }

    void PlayGoldAni(int from, int to, int aniTimes)
    {
        // An earlier, longer count would end after this one, on its own amount.
        goldAni?.Kill();
        goldAni = new Sequence(Object);
        for (int step = 0, amount = from; amount != to; step++)
        {
            amount = step < aniTimes ? Rng.Range(amount, to) + 1 : to;
            AppendGoldStep(goldAni, amount, amount == to ? LastPulseSeconds : PassingPulseSeconds);
        }
    }

    void AppendGoldStep(Sequence sequence, int amount, float seconds) => sequence
        .Append(goldTxt.Object.TweenScale(GoldPulseScale, seconds).OnComplete(() =>
        {
            goldTxt.Text = $"{amount}";
            AudioManager.GetInst().PlayGameSoundAndDestroy(Rng.Pick(coinAudios));
        }))
        .Append(goldTxt.Object.TweenScale(1, seconds));
}
