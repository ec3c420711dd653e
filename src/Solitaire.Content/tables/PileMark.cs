namespace Solitaire.Content.Tables;

/// <summary>What an empty pile's outline shows inside.</summary>
public enum PileMark
{
    None,
    /// <summary>A faint letter A, where a pile is built up from the ace.</summary>
    Ace,
}
