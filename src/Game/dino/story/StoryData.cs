namespace Game.Dino.Story;

/// <summary>A dinosaur's story as the viewer shows it: a title term and its illustrated pages.</summary>
public sealed record StoryData(string title, IReadOnlyList<StoryPage> pages);

/// <summary>
/// One page: the term of its text and its picture: a backdrop, props (art names) and the story's dinosaurs,
/// drawn from their skeletons in the pose and form the page tells of.
/// </summary>
public sealed record StoryPage(string textTerm, string backdrop, IReadOnlyList<string> props, IReadOnlyList<StoryActor> actors);

/// <summary>
/// A dinosaur on a page: its skeleton, the animation it loops there, its skin (null: the animal), its facing and
/// a move it makes now and then (null: none).
/// </summary>
public sealed record StoryActor(string skeleton, string animation, string? skin = null, bool facingRight = false, string? move = null);
