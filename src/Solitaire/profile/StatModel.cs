namespace Solitaire.Profile;

/// <summary>One line of the statistics tab: a text id to translate and a value shown as it is.</summary>
public sealed class StatModel
{
    public string name;
    public string value;

    public StatModel(string name, string value)
    {
        this.name = name;
        this.value = value;
    }
}
