using Engine.UI;

namespace Solitaire.Menus;

/// <summary>An on/off row of the options window bound to a stored flag: its switch shows the flag, a confirm or a click turns it over.</summary>
public sealed class OptionSwitch(int row, Func<bool> get, Action<bool> set)
{
    public int row { get; } = row;
    public Image? track;
    public Image? knob;

    public bool On => get();

    public void Turn() => set(!get());
}
