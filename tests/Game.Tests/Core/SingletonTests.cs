using Game.Core.Helpers;

namespace Game.Tests.Core;

public class SingletonTests : CoreTest
{
    public sealed class Keeper : Singleton<Keeper>
    {
        /// <summary>
        /// Counts wake-ups, so a second Awake on the same object, say after a scene change, would
        /// show as 2.
        /// </summary>
        public int awakes;
        protected override void Awake()
        {
            base.Awake();
            awakes++;
        }
    }

    [Fact]
    public void Two_lookups_in_an_empty_scene_make_one_persistent_object_that_survives_a_scene_change()
    {
        LoadScene("first");
        Assert.False(Keeper.IsInstance);
        var a = Keeper.Instance;
        var b = Keeper.Instance;
        Assert.Same(a, b);
        Assert.Single(World.Objects, o => o.Name == "@Keeper");
        Assert.True(a.GameObject.IsPersistent);
        LoadScene("second");
        Assert.True(Keeper.IsInstance);
        Assert.Same(a, Keeper.Instance);
        Assert.Equal(1, a.awakes);
    }

    [Fact]
    public void An_instance_placed_in_the_scene_is_used_and_extra_copies_are_left_alone()
    {
        Keeper? placed = null, extra = null;
        LoadScene("level", () =>
        {
            placed = new GameObject("placed").AddComponent<Keeper>();
            extra = new GameObject("extra").AddComponent<Keeper>();
        });
        Assert.Same(placed, Keeper.Instance);
        Assert.False(extra!.IsDestroyed);
        Assert.DoesNotContain(World.Objects, o => o.Name == "@Keeper");
    }

    [Fact]
    public void A_destroyed_instance_counts_as_absent_and_a_new_one_is_made()
    {
        LoadScene("level", () => new GameObject("placed").AddComponent<Keeper>());
        var first = Keeper.Instance;
        GameObject.Destroy(first.GameObject);
        Frame();
        Assert.False(Keeper.IsInstance);
        var second = Keeper.Instance;
        Assert.NotSame(first, second);
        // The first object was named "placed", so this name shows that the lookup made a new one.
        Assert.Equal("@Keeper", second.Name);
    }
}
