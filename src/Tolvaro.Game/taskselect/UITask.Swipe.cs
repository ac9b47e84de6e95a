/*
 * Turns a sideways swipe into a move of one card and slides the strip there. Swipe picks the slot
 * through MoveTo, which blocks the start button; Slide runs later in the same frame and, on
 * arrival, makes that card's task current and frees the button. Until then the task data still
 * belongs to the earlier card, so a start would fly the wrong one.
 */
namespace Tolvaro.Game;

public sealed partial class UITask
{
    /// <summary>One card per touch: the first frame that moves far enough sideways takes the touch.</summary>
    void Swipe()
    {
        if (!GameData.readHasPassTurtorial(TurtorialType.HintEnterPassenger) || !GameData.readHasPassTurtorial(TurtorialType.EnterBattlePlane)) return;
        if (gesture == null) return;

        float move = gesture.deltaMove.X;
        if (gesture.isMove && BeganOnStrip(gesture.beganPos) && MathF.Abs(move) > startSlideMinValue && !lockSlide)
        {
            // The touch is used up even at the first or last card, where nothing moves.
            lockSlide = true;
            if (move > startSlideMinValue)
            {
                if (taskIndex > 0) MoveTo(taskIndex - 1);
            }
            else if (taskIndex <= TASK_NUM - 2)
            {
                MoveTo(taskIndex + 1);
            }
            return;
        }
        if (!gesture.isEnter) lockSlide = false;
    }

    bool BeganOnStrip(Vector2 began) =>
        began.X >= touchLeftBottomPos.X * Screen.Width && began.X <= touchRightTopPos.X * Screen.Width
        && began.Y >= touchLeftBottomPos.Y * Screen.Height && began.Y <= touchRightTopPos.Y * Screen.Height;

    void MoveTo(int slot)
    {
        taskIndex = slot;
        // The strip moves left as the slot grows: slot 2 at 0.4 apart wants −0.8.
        wantedPos = -taskIndex * taskListInterval;
        hasGetWantedPos = false;
        startgame?.isAccepetInput = false;
    }

    /// <summary>The strip runs at its speed to the wanted card and stops exactly there.</summary>
    void Slide()
    {
        if (hasGetWantedPos || taskList == null) return;
        float x = taskList.Position.X;
        float step = translateSpeed * Clock.FrameTime;
        bool arrived;
        if (wantedPos < x)
        {
            x -= step;
            arrived = x < wantedPos;
        }
        else
        {
            x += step;
            arrived = x > wantedPos;
        }
        // Landing exactly on the target does not count yet; the next step passes it and is set
        // back here.
        if (arrived)
        {
            x = wantedPos;
            hasGetWantedPos = true;
            setCurrentTask(taskIndex);
            startgame?.isAccepetInput = true;
        }
        taskList.Position = new(x, 0, 0);
    }
}
