/*
 * Makes one test row per name that SkeletonLibrary lists, loads each skeleton, and collects the
 * art names in its skins that Art cannot find.
 */
using Engine.Assets;
using Engine.Skeletal.Loading;

namespace Engine.Tests.Skeletal;

/// <summary>Every skeleton the game ships reads cleanly and draws only pictures that exist.</summary>
public class ShippedSkeletonTests : EngineTest
{
    public static TheoryData<string> Shipped()
    {
        var data = new TheoryData<string>();
        foreach (var name in new SkeletonLibrary().Names) data.Add(name);
        return data;
    }

    [Theory, MemberData(nameof(Shipped))]
    public void A_shipped_skeleton_loads_and_its_attachments_name_existing_art(string name)
    {
        var data = new SkeletonLibrary().Load(name);
        // Looks through all skins, not just the default; Distinct reports art shared by several
        // attachments once.
        var missing = data.Skins.Values.SelectMany(s => s.Attachments).Select(a => a.ArtName).Where(art => !Art.Exists(art)).Distinct();
        Assert.Empty(missing);
    }
}
