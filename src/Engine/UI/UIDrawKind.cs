/*
 * Decides which fields of a UIDrawCommand apply: vertex range or text line.
 */
namespace Engine.UI;

public enum UIDrawKind
{
    Triangles,
    Text,
}
