using Engine.Skeletal.Views;
using Engine.UI.Graphics;
using Game.Kit;
using Game.Menus.Cutscenes;
using Game.Scenes;
using Game.Tests.Scenes;

namespace Game.Tests.Menus;

/// <summary>
/// The people of the opening comic: in each picture every person shown is a rigged figure in the girl's style (the
/// prankster on the boy's build in his own skin, and the girl herself), one size per picture, and each pose lives.
/// </summary>
public class ComicCastTests : MenuTest
{
    /// <summary>Each picture's cast: the piece's name, whose rig, which skin, and the pose and face the story asks for.</summary>
    public static TheoryData<int, string, string, string?, string, string> Cast() => new()
    {
        { 0, "prankster", GirlLook.Boy, "prankster", "sit", "grin" },
        { 1, "prankster", GirlLook.Boy, "prankster", "point", "surprised" },
        { 2, "prankster", GirlLook.Boy, "prankster", "hold", "grin" },
        { 2, "girl", GirlLook.Girl, null, "stand", "calm" },
        { 3, "girl", GirlLook.Girl, null, "wave", "happy" },
        { 4, "prankster", GirlLook.Boy, "prankster", "hands-hips", "grin" },
    };

    private static Transform Picture(int i)
    {
        Open(SceneNames.StartCutScene, settle: 0.1f);
        return Named("pic" + i).Transform;
    }

    private static SkeletonGraphic PersonIn(int pic, string name) =>
        Picture(pic).Find(name)?.GameObject.GetComponent<SkeletonGraphic>() ?? throw new InvalidOperationException($"pic{pic} has no rigged {name}");

    [Theory]
    [MemberData(nameof(Cast))]
    public void Each_person_is_rigged_in_the_pose_and_face_the_picture_asks_for(int pic, string name, string rig, string? skin, string animation, string face)
    {
        var person = PersonIn(pic, name);
        var who = person.GetComponent<PicturedPerson>()!;
        Assert.Equal((rig, skin, animation, face), (who.Look.Rig, who.Skin, person.AnimationState.GetCurrent(0)!.Animation.Name, who.Look.Face));
        Assert.Equal(skin, person.Skeleton.Skin?.Name);
        // The face is the skin's own, not a face left over from another person.
        var head = person.Skeleton.FindSlot("head")!;
        Assert.Equal(face, head.AttachmentName);
        Assert.NotNull(head.Attachment);
        Assert.StartsWith((skin ?? rig) + "/", head.Attachment!.ArtName);
        // It fades in and out with its picture.
        Assert.NotNull(person.GetComponent<FadesWithPicture>());
    }

    [Theory]
    [MemberData(nameof(Cast))]
    public void Each_persons_pose_moves_and_blinks_within_three_seconds(int pic, string name, string rig, string? skin, string animation, string face)
    {
        _ = (rig, skin, animation);
        var (moved, blinked) = PoseLife.Watch(PersonIn(pic, name).Rig);
        Assert.True(moved >= PoseLife.Still, $"pic{pic}/{name} stands still");
        // Eyes shut in a smile ("happy") have nothing to blink; open ones blink.
        Assert.Equal(GirlLook.Blinks(face), blinked);
    }

    /// <summary>Pictures of people pasted as stickers: faces, the emoji people, the old busts.</summary>
    private static bool IsPersonArt(string sprite)
    {
        var art = sprite[(sprite.LastIndexOf('/') + 1)..];
        return new[] { "face-", "girl", "boy", "man", "woman", "person", "people", "intruder", "eyes" }.Any(art.StartsWith);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void No_sticker_stands_in_for_a_person_and_everyone_in_a_picture_is_drawn_at_one_size(int pic)
    {
        var picture = Picture(pic);
        var stickers = picture.GameObject.GetComponentsInChildren<Image>(includeInactive: true)
            .Where(i => i.Sprite != null && IsPersonArt(i.Sprite.Name)).Select(i => i.Name + ": " + i.Sprite!.Name).ToList();
        Assert.Empty(stickers);
        var people = picture.GameObject.GetComponentsInChildren<SkeletonGraphic>(includeInactive: true).ToList();
        Assert.Equal(Cast().Count(row => (int)row[0] == pic), people.Count);
        Assert.Single(people.Select(p => p.Scale).Distinct());
    }
}
