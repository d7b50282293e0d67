namespace AntColony.Guide;

/// <summary>The story bubbles keep no data of their own.</summary>
public sealed class StoryModel : BaseModel<StoryModel>;
