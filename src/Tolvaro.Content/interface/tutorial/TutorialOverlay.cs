namespace Tolvaro.Content;

/// <summary>
/// What a scene that raises tutorial hints carries: the tutorial's manager, the player of clips under stopped time, the hand,
/// the hint box with the step's words, and the note that a click goes on. They stand in front of everything else.
/// </summary>
public static class TutorialOverlay
{
    // In front of every window and instrument; the hand in front of the box.
    const float BoxDepth = 40, HandDepth = 44;

    // The hint box across the upper middle of the screen, reference pixels: two lines of words, and the note in a band along
    // its foot, so that the box covers no more of the screen whether the note shows or not.
    const float BoxWidth = 576, BoxHeight = 104, NoteBand = 32, NoteWidth = 264, NoteHeight = 24;

    /// <summary>The wording of the note under a hint that any click ends.</summary>
    public const string TouchToContinue = "Click anywhere to continue";

    /// <param name="boxMiddle">The height of the box's middle, in reference pixels: clear of what the scene's hints point at.</param>
    public static SceneObject Make(float boxMiddle)
    {
        var manager = new TurtorialManager
        {
            normalRect = HandPicture.Inset(),
            opositeRect = HandPicture.Inset(upsideDown: true),
            descriptionUpPos = new(0, 0, BoxDepth),
        };
        var hand = new SceneObject("Hand", new Picture { Texture = HandPicture.Picture, Inset = manager.normalRect, Lift = Kit.Top }, HandClips.Make())
        {
            Active = false,
            LocalPosition = new(0.5f, 0.5f, HandDepth),
        };

        var box = new Rect((Screen.ReferenceWidth - BoxWidth) / 2, boxMiddle - BoxHeight / 2, BoxWidth, BoxHeight);
        var panel = Kit.Panel(box);
        // The hint lies over other panels, whose words would show through glass.
        panel.Texture = KitPictures.SolidPanel;
        var words = Kit.Text("", rect: new(box.X + Kit.Gap * 2, box.Y + NoteBand, box.Width - Kit.Gap * 4, box.Height - NoteBand - Kit.Gap), size: 17, rows: 2);
        var holder = new SceneObject("DescribeHolder").With(panel.Object, words.Object);
        holder.Active = false;

        var noteArea = new Rect((Screen.ReferenceWidth - NoteWidth) / 2, box.Y + (NoteBand - NoteHeight) / 2 + 2, NoteWidth, NoteHeight);
        var note = Kit.Text(TouchToContinue, rect: noteArea, size: Kit.SmallText + 1, colour: Palette.Amber, bold: true);
        // A little in front of the box, which it sits on.
        note.Object.LocalPosition = note.Object.LocalPosition with { Z = BoxDepth + 1 };
        var pill = Kit.Panel(noteArea, inset: true);
        pill.Object.LocalPosition = pill.Object.LocalPosition with { Z = BoxDepth + 1 };
        pill.Object.Reparent(note.Object);
        note.Object.Active = false;

        (manager.ojHand, manager.ojDescribeHolder, manager.txtDescribe, manager.txtTouchToContinue) = (hand, holder, words, note);
        return new SceneObject("Turtorial", manager, new PlayAnimationWhenPause()).With(hand, holder, note.Object);
    }
}
