/*
 * Checks that the sound library builds sets whose sources line up with the list of sound types,
 * and that a sound is synthesised only on demand. The set tests go through Create, which registers
 * the library in a fresh catalogue, opens an empty scene and builds one set; a Listener on that
 * set keeps the source array for the test to read. A source's index there is its type's index in
 * SoundSets.Types, and null marks a type the set does not carry. The remaining tests need no set
 * and read the sound book and the game's own catalogue.
 */
namespace Tolvaro.Tests.Content.sounds;

public sealed class SoundSetTests
{
    /// <summary>Stands in for the sound controller: it keeps what the set hands it.</summary>
    sealed class Listener(SoundSource?[] sources) : Behaviour
    {
        public SoundSource?[] Sources => sources;
    }

    /// <summary>
    /// The scene is opened before Assets.Create, which is given only a path and no catalogue. The
    /// caller owns the returned session and disposes it when done with the set.
    /// </summary>
    static (Session Session, SceneObject Set) Create(string path, bool propeller = false)
    {
        var catalogue = new Catalogue();
        SoundLibrary.Register(catalogue, sources => new Listener(sources), () => propeller);
        catalogue.AddScene("Empty", () => []);
        var session = new Session(new SessionOptions { Catalogue = catalogue }).Open("Empty");
        return (session, Assets.Create(path)!);
    }

    [Theory]
    [InlineData(SoundSets.Menus)]
    [InlineData(SoundSets.Airliner)]
    [InlineData(SoundSets.Fighter)]
    public void A_set_holds_one_source_per_sound_named_and_ordered_by_type_and_hands_them_over_by_type(string path)
    {
        var (session, set) = Create(path);
        using var _ = session;
        var sources = set.Get<Listener>().Sources;

        Assert.Equal(path[(path.LastIndexOf('/') + 1)..], set.Name);
        Assert.Equal(22, sources.Length);
        var names = set.Children.Select(child => child.Name).ToList();
        // The sort key is each name's index in Types, so the two sequences match only if the
        // children already stand in type order.
        Assert.Equal(names.OrderBy(name => SoundSets.Types.ToList().IndexOf(name)), names);
        for (int type = 0; type < sources.Length; type++)
        {
            var child = set.Child(SoundSets.Types[type]);
            // For a type without a child the left side is null, so its slot must be null too; a
            // source handed over under the wrong index fails here.
            Assert.Same(child?.Find<SoundSource>(), sources[type]);
            if (sources[type] is not { } source) continue;
            var entry = SoundBook.Named(SoundSets.Types[type]);
            Assert.Same(Assets.Load<Sound>(entry.Path), source.Sound);
            Assert.Equal(entry.Loops, source.Loops);
            Assert.False(source.IsPlaying);
        }
        Assert.Empty(session.Errors);
    }

    [Theory]
    [InlineData(SoundSets.Menus, "Menu", true)]
    [InlineData(SoundSets.Airliner, "Menu", false)] // flight sounds never follow the music switch
    [InlineData(SoundSets.Fighter, "Menu", false)]
    [InlineData(SoundSets.Airliner, "PassengerFlyUp", true)] // the airliner asks whether it is still playing
    [InlineData(SoundSets.Fighter, "BattleFlyUp", true)] // and so does the fighter
    [InlineData(SoundSets.Airliner, "Warning", true)]
    [InlineData(SoundSets.Fighter, "Shoot", true)]
    public void Each_set_carries_what_its_scenes_ask_for(string path, string type, bool carried)
    {
        var (session, set) = Create(path);
        using var _ = session;
        // IndexOf gives -1 for a name that is not in Types, and the array access then throws, so a
        // misspelt row cannot pass as "not carried".
        Assert.Equal(carried, set.Get<Listener>().Sources[SoundSets.Types.ToList().IndexOf(type)] != null);
    }

    [Theory]
    [InlineData(false, "sounds/PassengerPlaneEngine", "sounds/PassengerFlyUp")]
    [InlineData(true, "sounds/PropellerEngine", "sounds/PropellerFlyUp")]
    public void A_propeller_airliner_gets_the_propeller_in_its_engine_sources(bool propeller, string engine, string takeOff)
    {
        var (session, set) = Create(SoundSets.Airliner, propeller);
        using var _ = session;
        var sources = set.Get<Listener>().Sources;
        Assert.Same(Assets.Load<Sound>(engine), sources[4]!.Sound);
        Assert.Same(Assets.Load<Sound>(takeOff), sources[5]!.Sound);
        // Only the sound is swapped for a propeller: the objects in slots 4 and 5 keep their type
        // names.
        Assert.Equal(["PassengerPlaneEngine", "PassengerFlyUp"], new[] { sources[4]!.Object.Name, sources[5]!.Object.Name });
        Assert.True(sources[4]!.Loops);
        Assert.False(sources[5]!.Loops);
    }

    [Fact]
    public void The_loops_are_the_music_the_engines_and_the_deck()
    {
        Assert.Equal(["Menu", "PassengerPlaneEngine", "BattleEngine", "BattleScene", "PropellerEngine"], SoundBook.All.Where(entry => entry.Loops).Select(entry => entry.Name));
        Assert.Equal(SoundSets.Types.Concat(["PropellerEngine", "PropellerFlyUp"]).Order(), SoundBook.All.Select(entry => entry.Name).Order());
    }

    [Fact]
    public void The_game_lists_every_sound_and_set_and_makes_no_sound_before_it_is_played()
    {
        Assert.Superset(SoundBook.All.Select(entry => entry.Path).ToHashSet(), Library.Catalogue.ResourcePaths.ToHashSet());
        Assert.Superset(SoundSets.Contents.Keys.ToHashSet(), Library.Catalogue.TemplatePaths.ToHashSet());

        int made = 0;
        var entry = new SoundEntry("Test", 0.1, false, -20, () =>
        {
            made++;
            var track = Track.Of(0.1);
            track.Left[100] = 0.5f;
            return track;
        });
        var sound = entry.ToSound();
        Assert.Equal(0, made);
        Assert.Equal(0.1f, sound.Seconds, 5);
        Assert.Equal(Track.FramesOf(0.1) * 2, sound.Samples.Length);
        _ = sound.Samples;
        // Samples has been read twice by now, so a count of 1 shows that the first rendering is
        // kept and reused.
        Assert.Equal(1, made);
    }
}
