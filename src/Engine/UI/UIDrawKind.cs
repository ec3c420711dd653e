/*
 * Tells whether a draw command holds triangle vertices or a text line.
 */
namespace Engine;

public enum UIDrawKind
{
    Triangles,
    Text,
}
