/*
 * Converts between world and viewport points through the main camera, looked up at each call;
 * without one, both directions throw.
 */
namespace Torvanel.Game;

public static partial class SimpleScript
{
    private static Camera MainCamera => Camera.Main ?? throw new InvalidOperationException("The scene has no main camera.");

    public static Vector3 GetViewportPosition(Node node) => MainCamera.WorldToViewport(node.Position);

    public static Vector3 ConvertViewportPointToWorldPoint(Vector3 point) => MainCamera.ViewportToWorld(point);
}
