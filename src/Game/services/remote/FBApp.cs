namespace Game;

public static class FBApp
{
    public static void Initialize() { }
}
