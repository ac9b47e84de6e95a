namespace Tolvaro.Game;

/// <summary>The task's description, run once across the screen as one line at the start of a flight.</summary>
public sealed class UIHintTask : Unique<UIHintTask>
{
    /// <summary>Screen widths per second, to the left.</summary>
    public float descriptionMoveSpeed = 0.1f;

    /// <summary>The horizontal position, in fractions of the screen, below which the text counts as gone.</summary>
    public float minPos = -2;

    public Label? description;
    public Vector3 originPos;
    public bool isHintTask = true;
    public string des = "";

    protected override void OnFirstFrame()
    {
        originPos = Object.LocalPosition;
        des = "";
        string text = TaskData.isPassengerTask
            ? TaskData.passengerTask[TaskData.currentPassengerTask].description
            : TaskData.battleTask[TaskData.currentBattleTask].description;
        // The lines of the task card run as one line here, each followed by a blank.
        foreach (string line in (text ?? "").Split('\n')) des += line + " ";
        if (description != null) description.Text = des;
        if (des.Length == 0)
        {
            isHintTask = false;
            Object.Active = false;
        }
        else show();
    }

    protected override void OnFrame()
    {
        if (!isHintTask) return;
        var at = Object.LocalPosition;
        Object.LocalPosition = at with { X = at.X - Clock.FrameTime * descriptionMoveSpeed };
        if (Object.LocalPosition.X < minPos)
        {
            isHintTask = false;
            hide();
        }
    }

    public void show()
    {
        isHintTask = des.Length != 0;
        Object.Active = isHintTask;
    }

    public void hide() => Object.Active = false;

    public void reset()
    {
        show();
        Object.LocalPosition = originPos;
    }
}
