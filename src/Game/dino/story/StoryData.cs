namespace Game.Dino.Story;

/// <summary>A dinosaur's story as the viewer shows it: a title term and its illustrated pages.</summary>
public sealed record StoryData(string title, IReadOnlyList<StoryPage> pages);

/// <summary>One page: its picture (art names placed on the page) and the term of its text.</summary>
public sealed record StoryPage(string textTerm, string backdrop, IReadOnlyList<string> figures);
