namespace Torvello.Gameplay.Flow;

/// <summary>What is known of a mission without building it, and the way to build it.</summary>
/// <param name="start">Where the player's car starts.</param>
/// <param name="build">Makes a fresh tree with the <see cref="Mission"/> in it. All but the mission's own object shows at once.</param>
public sealed class MissionTemplate(eMission type, int number, MissionTimes times, Func<Vector3> start, Func<SceneObject> build)
{
    public eMission Type => type;

    public int MissionNumber => number;

    public MissionTimes Times => times;

    public float MaxTimer => times.Limit;

    public eMissionState State { get; set; }

    public Vector3 GetObjetivePosition() => start();

    public SceneObject Build() => build();

    /// <summary>Whether this challenge is on offer in free ride.</summary>
    public bool getIsActive() => ChallengeSwitch.IsOn(type, number);

    public void setIsActive(bool active) => ChallengeSwitch.Set(type, number, active);
}
