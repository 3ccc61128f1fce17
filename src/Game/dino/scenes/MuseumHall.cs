/*
 * Draws the hall from blocks, ovals and a few sprites under one root, which Build returns. Nothing
 * here moves or reacts; depth comes only from the sorting orders, which rise from -40 for the wall
 * to -27 for the ropes, so a new piece needs an order between its neighbours.
 */
using Game.Kit;
using static Game.Kit.SceneKit;

namespace Game.Dino.Scenes;

/// <summary>
/// The mini game's world: a museum hall at night in flat shapes, a dark blue wall with pillars, framed
/// pictures and moonlit windows, a wooden floor, and the velvet ropes around the exhibit.
/// </summary>
public static class MuseumHall
{
    public const string Wall = "#2b4866";

    public static Transform Build()
    {
        var root = Empty(null, "museumHall").Transform;
        Block(root, "wall", Wall, 0, 1.2f, 20, 8, order: -40);
        Block(root, "wallHigh", "#243e59", 0, 4.4f, 20, 1.4f, order: -39);
        Block(root, "frieze", "#3c6287", 0, 3.6f, 20, 0.22f, order: -38);
        foreach (var x in new[] { -6.2f, 6.2f })
        {
            // The corner radius of 1.1 is half the width of 2.2, which rounds the top and bottom
            // fully. Moon and bar follow in rising order, so the bar crosses in front of the moon.
            Rounded(root, "window" + x, "#16283c", x, 1.6f, 2.2f, 3.2f, 1.1f, order: -38);
            JungleBackdrop.Oval(root, "moon" + x, "#fff2b0", x + 0.4f, 2.3f, 0.6f, 0.6f, -37);
            Block(root, "windowBar" + x, "#3c6287", x, 1.6f, 0.12f, 3.2f, order: -36);
        }
        foreach (var x in new[] { -8.4f, -3.2f, 3.2f, 8.4f })
        {
            Block(root, "pillar" + x, "#3f6a91", x, 0.6f, 0.9f, 6.4f, order: -35);
            Block(root, "pillarCap" + x, "#5a86ad", x, 3.75f, 1.2f, 0.3f, order: -34);
            Block(root, "pillarFoot" + x, "#5a86ad", x, -2.5f, 1.2f, 0.3f, order: -34);
        }
        Sprite(root, "painting1", "framed-picture", -4.7f, 1.9f, height: 1.3f, order: -33);
        Sprite(root, "painting2", "framed-picture", 4.7f, 1.9f, height: 1.3f, order: -33);
        Sprite(root, "amphora", "amphora", -7.0f, -1.8f, height: 1.2f, order: -32);
        // Spans -5.5 to -2.5 and so covers the wall's lower edge at -2.8, leaving no gap between
        // them.
        Block(root, "floor", "#a87546", 0, -4.0f, 20, 3.0f, order: -30);
        Block(root, "floorEdge", "#7d5230", 0, -2.55f, 20, 0.14f, order: -29);
        // Nine seams, 2 units apart, from -8 to 8.
        for (var i = 0; i < 9; i++) Block(root, "board" + i, "#946338", -8 + i * 2, -4.0f, 0.06f, 3.0f, order: -29);
        JungleBackdrop.Oval(root, "spotlight", "#ffe9a6", 0.35f, -3.2f, 4.2f, 0.9f, -28).Tint("#ffe9a680");
        foreach (var x in new[] { -2.0f, 2.7f })
        {
            Block(root, "post" + x, "#f2c14e", x, -2.5f, 0.14f, 1.3f, order: -27);
            JungleBackdrop.Oval(root, "postTop" + x, "#f2c14e", x, -1.85f, 0.3f, 0.3f, -27);
        }
        // Centred between the posts at -2.0 and 2.7, which gives 0.35, and as long as their
        // distance, 4.7; move a post and both numbers change.
        Block(root, "rope", "#c2334d", 0.35f, -2.05f, 4.7f, 0.1f, order: -27);
        return root;
    }
}
