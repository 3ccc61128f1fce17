using Game.Core.State;
using Game.Play;

namespace Game.Levels;

/// <summary>
/// The kitchen: the calendar's four dates each wear the colour of one food. Put exactly those four foods from
/// the fridge into the pot and light the stove, and she praises the meal. One wrong food of four makes her sick;
/// any other number of foods burns the meal. The four colours are drawn anew on every play.
/// </summary>
public sealed partial class level5Handler : LevelScript
{
    public GameObject? girlstand, girlcook, girlpraise, girlpuke, girlbacktouch, girlangryback, girlslap1, girlslap2;
    public GameObject? cookover, angrymark, fire, switcher, cookBubble1, cookBubble2, cookBubble3, fridge, fridgeOpen;

    /// <summary>The colour of each food, food number n at index n - 1.</summary>
    public static readonly Color[] allColor =
    {
        new(0.45490196f, 0.34509805f, 0.09019608f), // cola
        new(0.9411765f, 0.45882353f, 0.078431375f), // carrot
        new(0.4392157f, 0.18039216f, 0.5568628f), // aubergine
        new(1f, 0.92156863f, 0.015686275f), // banana
        new(0f, 1f, 0f), // pepper
        new(1f, 0f, 0f), // tomato
        new(0.46666667f, 0.15686275f, 0.21176471f), // wine
    };

    public readonly int[] bgColorIndex = new int[4];
    public readonly Color[] numBgColor = new Color[4];
    public readonly bool[] correct = new bool[4];
    public int cDate;
    public int nDroped;
    public bool fridgeIsOpen;
    public bool jumping;
    public float jumpTime, jumpHeight;

    protected override void OnStart()
    {
        ChooseFoods();
        SetUpCalendar();
        GameManager.getInstance().playMusic("bgmusic1", false);
    }

    /// <summary>Four different food numbers from 1 to 7, one per date; a repeat is drawn again.</summary>
    private void ChooseFoods()
    {
        for (var j = 0; j < 4; j++)
        {
            int food;
            do food = GameRandom.Range(1, 8);
            while (Array.IndexOf(bgColorIndex, food) >= 0);
            bgColorIndex[j] = food;
        }
    }

    protected override void OnEvent(string param)
    {
        switch (param)
        {
            case Level5Events.TouchRiLi:
                ShowDate(cDate == 3 ? 0 : cDate + 1);
                GameManager.getInstance().playSfx("paper");
                break;
            case Level5Events.OpenFridges:
                SetFridgeOpen(true);
                break;
            case Level5Events.CloseFridge:
                SetFridgeOpen(false);
                break;
            case Level5Events.OpenFire:
                StartCooking();
                break;
            case Level5Events.TouchMe:
                SlapAnswer(girlstand, girlslap1, girlslap2, slapSound: true);
                break;
            case Level5Events.DropCola or Level5Events.DropCarrot or Level5Events.DropQiezi or Level5Events.DropBanana
                or Level5Events.DropLajiao or Level5Events.DropTomato or Level5Events.DropWine:
                DropFood(Array.IndexOf(Level5Events.Foods, param) + 1);
                break;
        }
    }

    private void SetFridgeOpen(bool open)
    {
        fridgeOpen?.SetActive(open);
        fridge?.SetActive(!open);
        fridgeIsOpen = open;
        GameManager.getInstance().playSfx("kata");
    }

    /// <summary>Any food counts as a drop; a food the calendar asks for marks its date.</summary>
    private void DropFood(int food)
    {
        var slot = Array.IndexOf(bgColorIndex, food);
        if (slot >= 0) correct[slot] = true;
        nDroped++;
        GameManager.getInstance().playSfx("putong");
    }
}
