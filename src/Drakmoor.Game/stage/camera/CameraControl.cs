/*
 * Steps the camera's size by 1 between 1 and 7, and stores each new size in DOS.cameraSize for a
 * later Start.
 */
namespace Drakmoor.Game;

/// <summary>The battle camera's zoom, in whole steps.</summary>
public sealed class CameraControl : GameComponent
{
    private const float Closest = 1;
    private const float Widest = 7;

    private Camera cameraObj => Owner.Get<Camera>();

    public void CameraZoom() => ZoomTo(Math.Max(cameraObj.Size - 1, Closest));

    public void CameraZoomOut() => ZoomTo(Math.Min(cameraObj.Size + 1, Widest));

    protected override void Start()
    {
        // A missing option becomes 0, which restores the stored zoom; an existing choice stays.
        DOS.setting_list.TryAdd(Option.KeepZoom, 0);
        cameraObj.Size = DOS.Setting(Option.KeepZoom) == 0 ? DOS.cameraSize : Starting.CameraSize;
    }

    private void ZoomTo(float size) => DOS.cameraSize = cameraObj.Size = size;
}
