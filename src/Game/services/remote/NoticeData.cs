namespace Game.Services.Remote;

/// <summary>The two languages of a notice.</summary>
public enum Locale
{
    Korean = 0,
    English = 1,
}

/// <summary>One notice text in one language.</summary>
public sealed class NoticeContent
{
    public Locale locale;
    public string subject = "";
    public string content = "";
}

/// <summary>One notice in both languages.</summary>
public sealed class NoticeData
{
    public NoticeContent korean = new() { locale = Locale.Korean };
    public NoticeContent english = new() { locale = Locale.English };
}
