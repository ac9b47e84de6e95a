/*
 * Turns the sweeps of listening objects into ordered callbacks. Add registers volumes and keeps
 * one sensor per object that has a listener; Run lets the live sensors fill the shared event list,
 * then empties it by time.
 */
namespace Tolvaro.Runtime;

internal readonly record struct ContactEvent(Sensor Sensor, SceneObject Other, bool Begins, float When);

/// <summary>Finds a frame's contacts and reports them in the order in which they happened.</summary>
internal sealed class ContactFinder
{
    readonly List<Sensor> sensors = [];
    readonly List<ContactEvent> events = [];

    public List<Volume> Volumes { get; } = [];

    public void Add(Volume volume)
    {
        Volumes.Add(volume);
        if (volume.Object.Find<IContactListener>() == null) return;
        // A sensor collects its object's volumes and listeners when constructed, so a further
        // volume needs a new sensor in place of the old.
        sensors.RemoveAll(sensor => sensor.Owner == volume.Object);
        sensors.Add(new(volume.Object));
    }

    public void DropDestroyed()
    {
        Volumes.RemoveAll(volume => volume.IsDestroyed);
        sensors.RemoveAll(sensor => sensor.Owner.IsDestroyed);
    }

    public void Run()
    {
        foreach (var sensor in sensors)
            if (sensor.Owner.IsLive) sensor.Sweep(Volumes, events);

        while (events.Count > 0)
        {
            int earliest = 0;
            // The strict comparison keeps list order among equal times. Ends carry time 0 and
            // begins a fraction above 0, so ends are reported first.
            for (int i = 1; i < events.Count; i++)
                if (events[i].When < events[earliest].When) earliest = i;
            var contact = events[earliest];
            events.RemoveAt(earliest);
            Report(contact);
        }
    }

    static void Report(ContactEvent contact)
    {
        // An earlier contact of the frame may have switched either side off.
        if (!contact.Sensor.Owner.IsLive || !contact.Other.IsLive) return;
        foreach (var listener in contact.Sensor.Listeners)
        {
            if (contact.Begins) listener.OnContactBegin(contact.Other);
            else listener.OnContactEnd(contact.Other);
        }
    }
}
