namespace Tolvaro.Content;

// The parts of a bay, built as the airliner's bay stands: open toward -x, the door in the back wall on that side.
public static partial class HomePlaces
{
    const float SheetTile = 4; // m of wall that one repeat of the corrugation covers
    const float TrussStep = 16, TrussDepth = 6; // m between the roof's trusses, and from their top chord to their bottom one

    /// <summary>
    /// A wall sheet from its lower left corner as seen, along <paramref name="right"/> and <paramref name="up"/>, its
    /// corrugation mapped by the metre so that every sheet shows the same ribs.
    /// </summary>
    static void Sheet(MeshBuilder build, Vector3 corner, Vector3 right, Vector3 up)
    {
        var normal = Vector3.Cross(up, right);
        float across = right.Length() / SheetTile, high = up.Length() / SheetTile;
        int a = build.Vertex(corner, normal, new(0, 0)), b = build.Vertex(corner + up, normal, new(0, high));
        int c = build.Vertex(corner + up + right, normal, new(across, high)), d = build.Vertex(corner + right, normal, new(across, 0));
        build.Triangle(a, b, c);
        build.Triangle(a, c, d);
    }

    /// <summary>The inner faces of the walls and the ceiling, the back wall open at the door, and the frame toward the other bay.</summary>
    static void Walls(MeshBuilder build)
    {
        float half = BayWidth / 2, back = -BayDepth / 2, front = FrontReach, top = BayHeight, low = -14;
        float doorLeft = DoorMiddle - DoorWidth / 2, doorRight = DoorMiddle + DoorWidth / 2;
        Vector3 up = Vector3.UnitY;
        build.In(HangarWall);
        // The back wall, seen from within: its right runs toward -x.
        Sheet(build, new(half, low, back), new(doorRight - half, 0, 0), up * (top - low));
        Sheet(build, new(doorLeft, low, back), new(-half - doorLeft, 0, 0), up * (top - low));
        Sheet(build, new(doorRight, DoorHeight, back), new(-DoorWidth, 0, 0), up * (top - DoorHeight));
        Sheet(build, new(doorRight, low, back), new(-DoorWidth, 0, 0), up * -low);
        Sheet(build, new(-half, low, front), new(BayWidth, 0, 0), up * (top - low));
        Sheet(build, new(half, low, front), new(0, 0, back - front), up * (top - low));
        build.In(HangarCeiling);
        Sheet(build, new(half, top, back), new(-BayWidth, 0, 0), new(0, 0, front - back));

        build.In(HangarRib);
        // The frame toward the other bay, the camera's way through; posts along the walls.
        build.Box(new(-half, top - 4, (back + front) / 2), new(1.5f, 8, front - back));
        for (float x = -half + 10; x < half; x += 20)
        {
            if (x < doorLeft - 1 || x > doorRight + 1) build.Box(new(x, top / 2, back + 0.8f), new(1.6f, top, 1.4f));
            build.Box(new(x, top / 2, front - 0.8f), new(1.6f, top, 1.4f));
        }
        for (float z = back + TrussStep / 2; z < front; z += TrussStep) build.Box(new(half - 0.8f, top / 2, z), new(1.4f, top, 1.6f));
        // The door's steel frame, and its two leaves pushed aside along the wall.
        build.In(Steel);
        build.Box(new(doorLeft - 0.8f, DoorHeight / 2, back + 0.6f), new(1.6f, DoorHeight, 1.2f));
        build.Box(new(doorRight + 0.8f, DoorHeight / 2, back + 0.6f), new(1.6f, DoorHeight, 1.2f));
        build.Box(new(DoorMiddle, DoorHeight + 0.9f, back + 0.6f), new(DoorWidth + 3.2f, 1.8f, 1.4f));
        build.In(DoorLeaf);
        for (int leaf = 0; leaf < 2; leaf++)
            build.Box(new(doorRight + 14 + leaf * 3, DoorHeight / 2, back + 1.6f + leaf * 1.1f), new(26, DoorHeight - 0.4f, 0.5f));
        build.In(Stripe).Box(new(doorRight + 17, 1.2f, back + 2.9f), new(26, 0.6f, 0.1f));
    }

    /// <summary>The face from the airliner's floor down to the fighter's, along the open side, seen from the fighter's bay.</summary>
    static void Step(MeshBuilder build)
    {
        float drop = FighterFloor - AirlinerFloor;
        build.In(HangarRib);
        Sheet(build, new(-BayWidth / 2, drop, FrontReach), new(0, 0, -BayDepth / 2 - FrontReach), new(0, -drop, 0));
    }

    /// <summary>Steel trusses across the bay under the ceiling, with purlins between them.</summary>
    static void Trusses(MeshBuilder build)
    {
        float half = BayWidth / 2, back = -BayDepth / 2, top = BayHeight, bottom = top - TrussDepth;
        build.In(Steel);
        for (float z = back + TrussStep / 2; z < FrontReach; z += TrussStep)
        {
            build.Box(new(0, top - 0.5f, z), new(BayWidth, 0.8f, 0.6f));
            build.Box(new(0, bottom, z), new(BayWidth, 0.7f, 0.6f));
            for (float x = -half + 10; x <= half - 10; x += 10)
            {
                build.Box(new(x, (top + bottom) / 2, z), new(0.35f, TrussDepth, 0.35f));
                float lean = ((int)((x + half) / 10) % 2 == 0) ? 10 : -10;
                build.Rod(new(x, bottom, z), new(x + lean, top - 0.5f, z), 0.2f, 4);
            }
        }
        build.In(HangarRib);
        for (float x = -half + 15; x < half; x += 30) build.Box(new(x, top - 0.9f, (back + FrontReach) / 2), new(0.5f, 0.6f, FrontReach - back));
    }

    /// <summary>Bell lamps hanging from the trusses' lower chords.</summary>
    static void Lamps(MeshBuilder build)
    {
        foreach (var lamp in LampSpots())
        {
            build.In(LampShade).Rod(lamp + new Vector3(0, 3, 0), lamp + new Vector3(0, 0.6f, 0), 0.06f, 4);
            build.Turned(lamp + new Vector3(0, 0.9f, 0), lamp, 10, (0.35f, 0), (1.3f, 1));
            build.In(LampLight).Placed(lamp + new Vector3(0, 0.02f, 0), () => build.Floor(Vector3.Zero, 1.6f, 1.6f), new(180, 0, 0));
        }
    }

    static IEnumerable<Vector3> LampSpots()
    {
        float back = -BayDepth / 2, height = BayHeight - TrussDepth - 3;
        for (float z = back + TrussStep / 2; z < FrontReach; z += TrussStep * 2)
            for (float x = -40; x <= 40; x += 20) yield return new(x, height, z);
    }

    /// <summary>A soft pool of lamplight under each lamp, and the sunlit patch that the door lets in.</summary>
    static void Pools(MeshBuilder build)
    {
        build.In(new Colour(0.42f, 0.38f, 0.3f));
        build.Region = new(0, 0, 0.5f, 1);
        foreach (var lamp in LampSpots()) build.Floor(lamp with { Y = 0.04f }, 18, 18);
        // The sun stands high behind the door, so its light falls a little way in, brightest at the sill.
        build.In(new Colour(0.55f, 0.5f, 0.38f));
        build.Region = new(0.5f, 0, 0.5f, 1);
        float back = -BayDepth / 2;
        build.Face(new(DoorMiddle - DoorWidth / 2 + 1, 0.05f, back), new(DoorMiddle - DoorWidth / 2 + 7, 0.05f, back + 26),
            new(DoorMiddle + DoorWidth / 2 + 7, 0.05f, back + 26), new(DoorMiddle + DoorWidth / 2 - 1, 0.05f, back));
        build.Region = Rect.Unit;
    }

    /// <summary>
    /// The sunny apron beyond the door, and far off its sky over low hills: both wide enough to fill the door seen
    /// slantwise from the other bay.
    /// </summary>
    static void Apron(MeshBuilder build) =>
        build.In(Colour.White).Floor(new(DoorMiddle, -0.05f, -BayDepth / 2 - ApronReach / 2), ApronWidth, ApronReach);

    static void Distance(MeshBuilder build) =>
        build.Placed(new(DoorMiddle, 0, -BayDepth / 2 - ApronReach), () => build.In(Colour.White).Card(new(0, ApronReach * 0.3f - 2, 0), ApronWidth, ApronReach * 0.6f), new(0, 180, 0));

    const float ApronWidth = 6 * ApronReach;
}
