namespace Engine.UI;

public enum MovementType
{
    /// <summary>The content can move anywhere.</summary>
    Unrestricted,
    /// <summary>Held like <see cref="Clamped"/>; there is no spring-back.</summary>
    Elastic,
    /// <summary>The content cannot leave the viewport's range: normalised positions stay in [0, 1].</summary>
    Clamped,
}
