namespace Engine.Tweening;

public enum LoopType
{
    Restart,
    /// <summary>Every other loop plays backwards.</summary>
    Yoyo,
}
