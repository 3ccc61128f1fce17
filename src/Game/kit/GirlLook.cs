namespace Game.Kit;

/// <summary>
/// How the rigged girl shows one of her poses: the animation her body plays (looping), her face, what her right
/// hand holds, whether she faces the other way, and for a move played once (`Loop` false) the loop that follows it.
/// The game's other people are drawn in her style on the same bones and animations: `Rig` names whose rig it is
/// ("girl", "boy", "man").
/// </summary>
public sealed record GirlLook(string Animation, string Face, string? Prop = null, bool Flip = false, bool Loop = true,
    string? Then = null, string Rig = GirlLook.Girl)
{
    public const string Girl = "girl", Boy = "boy", Man = "man";

    /// <summary>Her faces whose eyes are open, and so blink; the others have them shut or turned away.</summary>
    public static bool Blinks(string face) =>
        // A face kept in more than one hair ("bald-happy") has the eyes of the face its name ends with.
        face[(face.LastIndexOf('-') + 1)..] is not
            ("happy" or "crying" or "sleeping" or "dizzy" or "slapping" or "back" or "awake" or "sick" or "relieved" or "hot");

    /// <summary>The face a sticker pasted beside her acted for her ("face-screaming"); null when it is no face.</summary>
    public static string? FaceForArt(string art) => art switch
    {
        "face-screaming" or "face-fearful" => "scream",
        "face-nauseated" => "sick",
        "face-crying" => "crying",
        "face-relieved" => "relieved",
        "face-cold" => "cold",
        "face-hot" => "hot",
        _ => null,
    };

    /// <summary>The look for a pose first drawn as the picture `art`; null when `art` is not one of hers.</summary>
    public static GirlLook? ForArt(string art) => art switch
    {
        "girl-ok" => new("cheer", "happy"),
        "girl-angry" => new("hands-hips", "angry"),
        "girl-tipping-hand" => new("point", "calm"),
        "girl-shrugging" => new("shrug", "unhappy"),
        "girl-running-right" => new("run", "surprised"),
        "girl-running" => new("run", "surprised", Flip: true),
        "girl-walking-right" => new("walk", "calm"),
        "girl-walking" => new("walk", "calm", Flip: true),
        "girl-waving" => new("wave", "happy"),
        "girl-sad" => new("stand", "unhappy"),
        "girl-no" => new("no", "angry"),
        "girl-standing" => new("stand", "calm"),
        "girl-kneeling" or "girl-kneeling-right" => new("kneel", "calm"),
        "girl-sitting" => new("sit", "calm"),
        "girl-facepalm" => new("facepalm", "dizzy"),
        "girl-sleeping" or "shapes/girl-asleep" => new("lie", "sleeping"),
        "shapes/girl-awake" => new("lie-awake", "awake"),
        "girl-cartwheeling" => new("kick", "slapping", Loop: false, Then: "kick-landed"),
        "girl-bowing" => new("bow", "happy"),
        "shapes/girl-back" => new("back", "back"),
        // The boy at her door with his flowers.
        "boy-standing" => new("hold", "happy", Prop: "bouquet", Rig: Boy),
        // The man who breaks in.
        "intruder-threat" => new("slap-raised", "angry", Prop: "knife", Rig: Man),
        "intruder-walking" => new("sneak", "calm", Rig: Man),
        "intruder-ducking" => new("duck", "surprised", Rig: Man),
        "intruder-hurt" => new("facepalm", "dizzy", Rig: Man),
        "intruder-frowning" => new("shrug", "unhappy", Rig: Man),
        "intruder-tumbling" => new("tumble", "dizzy", Rig: Man),
        _ => null,
    };

    /// <summary>
    /// The face a pose's own name asks for, where it says more than its picture did ("girlcry" cries whatever
    /// picture it was drawn from); otherwise the look's face.
    /// </summary>
    public GirlLook Named(string poseName)
    {
        var n = poseName.ToLowerInvariant();
        string? face =
            n.Contains("cry") ? "crying" :
            n.Contains("slap") || n.Contains("kick") ? "slapping" :
            n.Contains("sleep") || n.Contains("asleep") ? "sleeping" :
            n.Contains("dizzy") || n.Contains("faint") ? "dizzy" :
            n.Contains("scare") || n.Contains("surpris") || n.Contains("shock") ? "surprised" :
            n.Contains("sweat") || n.Contains("shy") || n.Contains("awkard") || n.Contains("awkward") ? "shy" :
            n.Contains("angry") || n.Contains("callout") || n.Contains("rage") ? "angry" :
            n.Contains("unhappy") || n.Contains("sad") ? "unhappy" :
            n.Contains("happy") || n.Contains("praise") || n.Contains("hug") || n.Contains("release") ? "happy" :
            null;
        if (face == null || Face == "back" || Rig != Girl) return this;
        // Crying while just standing there: her hands go up to her eyes.
        return face == "crying" && Animation == "stand" ? this with { Face = face, Animation = "cry" } : this with { Face = face };
    }

    /// <summary>The prop a pose's piece stood for (a phone pasted beside her), now held in her hand.</summary>
    public static string? PropForArt(string art) => art switch
    {
        "phone" or "mobile-phone" => "phone",
        "book" or "open-book" => "book",
        "remote" or "shapes/remote" => "remote",
        "spray" or "spray-can" => "spray",
        "bouquet" => "bouquet",
        "knife" => "knife",
        "light-bulb" => "bulb",
        "screwdriver" => "screwdriver",
        _ => null,
    };
}
