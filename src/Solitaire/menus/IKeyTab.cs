namespace Solitaire.Menus;

/// <summary>A tab of a <see cref="TabbedScreen"/> that the keys and the gamepad act on while it is the one chosen.</summary>
public interface IKeyTab
{
    /// <summary>One step of a direction: a press, or a held direction's repeat.</summary>
    void OnStep(Direction direction);

    /// <summary>Enter, Space or the gamepad's A.</summary>
    void OnConfirm();
}
