namespace Tolvaro.Game;

public sealed partial class FXManager
{
    /// <summary>Metres flown between two bursts of cloud, and how far ahead of the airliner they form.</summary>
    public float cloudDistanceInterval, cloudDistanceToPlane;

    /// <summary>The directions between which a burst forms, in the airliner's heading frame (z ahead, x right).</summary>
    public Vector3 left, right;

    /// <summary>The heights of the three cloud layers, metres above the sea, and half the depth of each.</summary>
    public float[] cloudHeight = new float[3];
    public float cloudThickness;

    /// <summary>The chance of layer 0 and of layer 1; layer 2 takes the rest.</summary>
    public float[] probability = new float[2];

    /// <summary>Metres flown since the last burst.</summary>
    public float cloudDistanceCount;

    void CountCloudDistance(AirPlane airliner)
    {
        cloudDistanceCount += GameManager.deltaTime * airliner.fly_speed;
        if (cloudDistanceCount < cloudDistanceInterval) return;
        // Whatever lies beyond the interval is dropped: bursts stay at least an interval apart.
        cloudDistanceCount = 0;
        play(ParticleType.Cloud, NextCloudPlace(airliner));
    }

    /// <summary>Where the next burst forms ahead of the airliner. The draws are made in the order layer, height, direction.</summary>
    Vector3 NextCloudPlace(AirPlane airliner)
    {
        var dice = Dice.Looks;
        var place = airliner.Moved().Position;
        float u = dice.Between(0, 1);
        int layer = u <= probability[0] ? 0 : u < probability[0] + probability[1] ? 1 : 2;
        float height = cloudHeight[layer] + dice.Between(-cloudThickness, cloudThickness);
        var heading = Turn.FromAngles(0, airliner.Moved().Angles.Y, 0);
        var direction = left + dice.Between(0, 1) * (right - left);
        var at = place + Vector3.Transform(direction, heading) * cloudDistanceToPlane;
        return at with { Y = height };
    }
}
