namespace Engine.Rendering;

/// <summary>A camera's screen effects: a colour filter over the 3D view, a vignette, and the depth-of-field blur switch.</summary>
public sealed class PostProcessProfile
{
    public string name { get; set; } = "";
    /// <summary>Multiplied into the 3D view.</summary>
    public Color colorFilter { get; set; } = Color.white;
    /// <summary>Darkening of the corners, 0 none to 1 strong.</summary>
    public float vignette { get; set; }
    /// <summary>While on, the backend shows the 3D view blurred (blurred once, reused while it stays on).</summary>
    public bool depthOfField { get; set; }
}
