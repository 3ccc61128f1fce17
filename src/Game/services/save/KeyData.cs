namespace Game.Services.Save;

/// <summary>The keys of the save store; a key's name is both its entry key and its file's base name.</summary>
public enum KeyData
{
    PlayData = 0,
}
