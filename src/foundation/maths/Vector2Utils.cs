/*
 * Keeps one zero vector in a read-only field for shared use.
 */
namespace Muster.Foundation;

public static class Vector2Utils
{
    public static readonly Vector2 Zero = Vector2.Zero;
}
