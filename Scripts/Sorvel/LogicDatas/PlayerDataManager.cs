using ExtraConfigs;
using VaxoFramework.Data;
using VaxoFramework.Managers;

namespace Game.Sorvel;

/// <summary>Changes the player's level, experience and gold.</summary>
public sealed class PlayerDataManager : LogicDataManagerSingelton<PlayerDataManager, PlayerData>
{
    /// <summary>The row of the player's level.</summary>
    public PlayerLvConfig PlayerLvConfig = null!;

    protected override void InitManager()
    {
        var data = GetData();
        if (data.Lv == 0)
            data.Lv = PlayerData.FirstLevel;
        PlayerLvConfig = LevelRow(data.Lv);
        data.Save();
    }

    /// <summary>Adds experience and rises as many levels as it pays for. The highest level gathers none.</summary>
    public void AddExp(int exp)
    {
        var data = GetData();
        data.Exp += exp;
        while (PlayerLvConfig.exp != 0 && data.Exp >= PlayerLvConfig.exp)
        {
            var next = LevelRow(data.Lv + 1);
            data.Lv++;
            data.Exp -= PlayerLvConfig.exp;
            PlayerLvConfig = next;
        }

        if (PlayerLvConfig.exp == 0)
            data.Exp = 0;
        data.Save();
    }

    public void AddGold(int gold)
    {
        var data = GetData();
        data.Gold += gold;
        data.Save();
        EventManager.GetInst().DispatchEvent((int)SorvelEventType.GoldChanged);
    }

    /// <summary>Spends gold that the caller has made sure the player holds.</summary>
    public void UseGold(int gold) => AddGold(-gold);

    static PlayerLvConfig LevelRow(int level) => PlayerLvConfig.Require(PlayerLvConfig.ID, level)[0];
}
