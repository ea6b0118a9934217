/*
 * Treats two points as equal when the distance between them is nearly zero.
 */
namespace TessariaAddons;

public static class Vector3Extensions
{
    public static bool Approximately(this Vector3 a, Vector3 b) => Floats.Approximately(Vector3.Distance(a, b), 0);
}
