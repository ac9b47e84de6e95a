namespace Tolvaro.Game;

// What taps and drags do in the hangar, and which pair of arrows shows.
public sealed partial class UIPlanShowController
{
    public void SlideScreen()
    {
        if (Rig is not { } rig || gesture == null) return;
        // The back key in the close-up leaves it; asked last, so that no other screen takes the same press.
        if (rig.isShowCurrent && Input.TakeBack())
        {
            rig.isShowCurrent = false;
            rig.showToFalse = true;
            rig.deltaMove = Vector2.Zero;
        }

        if (gesture.isHit)
        {
            if (rig.isChangePlane) return;
            if (rig.isShowCurrent)
            {
                rig.isShowCurrent = false;
                rig.showToFalse = true;
            }
            else if (InBand(gesture.beganPos)) rig.isShowCurrent = true;
        }
        else if (gesture.isMove)
        {
            if (!rig.isShowCurrent)
            {
                if (!InBand(gesture.beganPos)) return;
                rig.isAutoRotate = false;
                rig.isRotateByHand = false;
            }
            else if (rig.isAutoRotate)
            {
                rig.isAutoRotate = false;
                rig.isRotateByHand = true;
            }
            rig.deltaMove = gesture.deltaMove;
        }
        else if (rig.isShowCurrent)
        {
            rig.isRotateByHand = false;
            rig.isAutoRotate = true;
        }
    }

    public static bool InBand(Vector2 pressed)
    {
        float height = pressed.Y / Screen.Height;
        return height >= BandBottom && height <= BandTop;
    }

    public void LeftRightBt()
    {
        if (Rig is not { } rig) return;
        if (rig.isShowCurrent || GameState.state != GameState.State.PlaneShow)
        {
            if (leftBt.Exists() && leftBt.Object.Active) SetArrows(left: false, right: false);
            return;
        }
        if (!UIPlaneShow.instance.Exists()) return;
        // The left pair leads back to the airliner: it shows while the fighter stands or the rig is heading to it.
        if (rig.isChangePlane == PlaneShowCamera.isPassengerPlane)
        {
            if (!(leftBt.Exists() && leftBt.Object.Active)) SetArrows(left: true, right: false);
        }
        else if (!(rightBt.Exists() && rightBt.Object.Active)) SetArrows(left: false, right: true);
    }

    void SetArrows(bool left, bool right)
    {
        foreach (var button in (ReadOnlySpan<Button?>)[leftBt, leftBt2])
            if (button.Exists()) button.Object.Active = left;
        foreach (var button in (ReadOnlySpan<Button?>)[rightBt, rightBt2])
            if (button.Exists()) button.Object.Active = right;
    }
}
