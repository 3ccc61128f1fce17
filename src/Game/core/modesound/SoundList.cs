namespace Game.Core.ModeSound;

/// <summary>The mode's effect clips; a member's name is the clip's name.</summary>
public enum SoundList
{
    sysClick = 0,
    sysCancel = 1,
    C_disable = 2,
    MG_CARD_NO = 3,
    MG_CARD_OK = 4,
    MG_CARD_OPEN = 5,
    bt_start = 6,
    bt_lose = 7,
    bt_draw = 8,
    bt_win = 9,
    bt_add = 10,
}

/// <summary>The commands callers name by member.</summary>
public enum SoundCommandList
{
    C_enable = 0,
    C_disable = 1,
}
