namespace Solitaire;

internal enum FilterKind
{
    Low,
    Band,
    High,
}
