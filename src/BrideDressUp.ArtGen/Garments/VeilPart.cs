namespace BrideDressUp.ArtGen.Garments;

/// <summary>Which of a veil's pictures to draw.</summary>
public enum VeilPart
{
    /// <summary>What lies over the hair and face: the comb or ornament, a blusher, the edges over the shoulders.</summary>
    Front,

    /// <summary>The tulle that hangs down her back, drawn behind the hair and the body.</summary>
    Back,

    /// <summary>Both, with nothing cut away, for a button.</summary>
    Whole,
}
