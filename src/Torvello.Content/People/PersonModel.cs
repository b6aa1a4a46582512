namespace Torvello.Content;

/// <summary>
/// One person's object tree, standing on the origin and facing +z. The limbs are all children of the root, each unturned
/// on its joint (the torso on the hips), so a pitch swings it and a ragdoll can move it freely.
/// </summary>
public sealed record PersonModel(
    SceneObject Root, PersonLimb Torso, PersonLimb Head, PersonLimb LeftArm, PersonLimb RightArm, PersonLimb LeftLeg, PersonLimb RightLeg)
{
    /// <summary>The torso first; every other limb hangs from it.</summary>
    public IReadOnlyList<PersonLimb> Limbs => [Torso, Head, LeftArm, RightArm, LeftLeg, RightLeg];
}
