/*
 * Chooses the normal or bold face; the default value is Normal.
 */
namespace Engine;

public enum FontStyle
{
    Normal,
    Bold,
}
