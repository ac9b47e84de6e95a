namespace Tolvaro.Game;

// The strip of plane buttons: a slide moves it in steps of a fifth of the screen, and it springs back from its ends.
public sealed partial class UIMyPlane
{
    // Screen widths. A slide may pull the strip this far past either end; it springs back when let go.
    const float Overshoot = 0.15f, Step = 0.2f;

    // Pixels of sideways movement in one frame below which a slide does not move the strip.
    const float SlideThreshold = 5;

    // The strip snaps to a slot once this close to it, screen widths.
    const float Snap = 0.001f;

    void PlaneButtonControl()
    {
        if (planeBt == null) return;
        float x = planeBt.LocalPosition.X, min = isPassengerShow ? minPassengerPlaneBtx : minBattlePlaneBtx;
        if (GameState.state == GameState.State.MyPlane)
        {
            if (x >= maxPlaneBtx) Arrows(left: false, right: true);
            else if (x <= min) Arrows(left: true, right: false);
            else Arrows(left: true, right: true);
        }

        bool sliding = slide is { isMove: true };
        if (slide is { isEnter: true }) targetPosx -= MathF.Truncate(targetPosx - x);
        if (sliding && MathF.Abs(slide!.deltaMove.X) > SlideThreshold)
        {
            // A finger that slides is not pressing a plane.
            foreach (var button in passengerButton) if (button != null) button.isEnter = false;
            foreach (var button in battleButton) if (button != null) button.isEnter = false;
            targetPosx += MathF.Truncate(slide.deltaMove.X / Screen.Width * 10 / Step) * Step;
        }
        targetPosx = sliding ? Math.Clamp(targetPosx, min - Overshoot, maxPlaneBtx + Overshoot) : Math.Clamp(targetPosx, min, maxPlaneBtx);

        float next = x + (targetPosx - x) * Math.Clamp(PlaneShowGameManager.deltaTime * slideSpeed, 0, 1);
        for (int slot = 0; slot <= 7; slot++)
        {
            float stop = -slot * Step;
            if (MathF.Abs(next - stop) < Snap) next = stop;
        }
        planeBt.LocalPosition = new(next, 0, 0);
    }

    /// <summary>The strip's x nearest <paramref name="x"/> that shows the whole slot of plane <paramref name="id"/>, on a step.</summary>
    float InView(float x, int id)
    {
        const int SlotsOnScreen = 5;
        float min = isPassengerShow ? minPassengerPlaneBtx : minBattlePlaneBtx;
        float first = -(id - 1) * Step, last = -(id - SlotsOnScreen) * Step;
        float placed = x < first ? first : x > last ? last : x;
        return Math.Clamp(MathF.Round(placed / Step) * Step, min, maxPlaneBtx);
    }

    void Arrows(bool left, bool right)
    {
        if (this.left != null && this.left.Active != left) Show(this.left, left);
        if (this.right != null && this.right.Active != right) Show(this.right, right);
    }
}
