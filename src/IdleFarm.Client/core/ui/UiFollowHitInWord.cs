/*
 * Pointer events record where the pointer is on the canvas, and OnTick moves tranIron towards that
 * point in steps while bActive is set. Release puts it back at StartPos, which OnStart or
 * ChangeTran must have captured beforehand.
 */
using System.Numerics;
using IdleFarm.Engine.Input;
using IdleFarm.Engine.Scene;

namespace IdleFarm.Client;

/// <summary>While the pointer holds its object, another object eases after the pointer; released, it goes back.</summary>
public class UiFollowHitInWord : Behaviour, IPressHandler, IDragHandler
{
    public Vector3 StartPos;
    public SceneObject? tranIron;
    public bool bActive;
    public float time;
    Vector3 pointer;

    public bool AcceptsDrag => true;

    protected override void OnStart()
    {
        if (tranIron != null)
            StartPos = tranIron.WorldPosition();
    }

    public void ChangeTran(SceneObject tran)
    {
        tranIron = tran;
        StartPos = tran.WorldPosition();
    }

    public void OnPointerDown(PointerInfo info)
    {
        bActive = true;
        pointer = new Vector3(info.Position.X, info.Position.Y, StartPos.Z);
    }

    public void OnPointerUp(PointerInfo info)
    {
        bActive = false;
        // StartPos is a canvas point, so it is converted into the parent's space; the return is
        // one jump, not eased.
        if (tranIron?.Parent is { } parent)
            tranIron.PinByCentre().Position = parent.LocalPositionOf(StartPos);
    }

    public void OnPointerClick(PointerInfo info)
    {
    }

    public void OnBeginDrag(PointerInfo info) => OnDrag(info);

    public void OnDrag(PointerInfo info) => pointer = new Vector3(info.Position.X, info.Position.Y, StartPos.Z);

    public void OnEndDrag(PointerInfo info)
    {
    }

    protected override void OnTick()
    {
        if (!bActive || tranIron?.Parent is not { } parent)
            return;
        time += World.Time.DeltaTime;
        if (time <= 0.1f)
            return;
        time = 0;
        // Read before PinByCentre changes the anchors and pivot.
        var here = tranIron.WorldPosition();
        // Covers half the remaining distance each step: 80 units away becomes 40, then 20.
        tranIron.PinByCentre().Position = parent.LocalPositionOf(Vector3.Lerp(here, pointer, 0.5f));
    }
}
