namespace Solitaire.Profile;

/// <summary>The whole numbers a setting may hold, both ends included.</summary>
public readonly record struct SettingRange(int min, int max)
{
    public bool Holds(int value) => value >= min && value <= max;

    public override string ToString() => $"{min}..{max}";
}
