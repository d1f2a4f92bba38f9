namespace Wallwright.Foundation;

/// <summary>A rotation as four numbers.</summary>
public static class QuaternionExtensions
{
    public static Vector4 ToVector4(this Quaternion quaternion) => quaternion.AsVector4();
}
