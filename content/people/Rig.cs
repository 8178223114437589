/*
 * Builds the node tree for a customer's body: hips carry chest and legs, the chest carries neck
 * and arms, and the neck carries the head. Stature scales the hips node, which stands at ground
 * level, so a shorter person shrinks towards the floor and keeps both feet on it. The returned
 * animator and head go into the CharaModel.
 */
namespace Pizza.Content;

/// <summary>Joints a person's meshes into a body that stands on the origin, faces +z and is about 44 tall.</summary>
static class Rig
{
    public static (Animator Animator, Node Head) Build(Node root, Physique physique)
    {
        var person = physique.Person;
        root.BlobShadow(17, 14);
        var hips = root.Child("Hips");
        hips.LocalScale = new(person.Stature);
        var chest = hips.Model("Chest", physique.Torso, physique.Cloth, Vector3.Up * Physique.HipLevel).Node;
        var neck = chest.Child("Neck", Vector3.Up * Physique.NeckHeight);
        var head = neck.Model("Head", physique.Head, physique.Complexion, new(0, Physique.HeadLift * person.HeadScale.Y, 0.3f));
        head.Node.LocalScale = person.HeadScale;
        head.Node.Model("Headwear", physique.Headwear, Materials.Satin);

        // No two in a queue breathe or blink in step.
        var dice = new Dice(person.Name.Sum(letter => letter));
        // The animator gets the joints as a plain array, so their order matters: hips, chest,
        // neck, then arm, forearm and leg for side 1 and again for side -1.
        Node[] joints = [hips, chest, neck, .. Limbs(1), .. Limbs(-1)];
        var animator =
            root.Add(new Animator(joints, Acts.Motions(person.IsSeller), Acts.Idle) { StateTime = dice.Range(0f, 20) });
        root.Add(new Demeanour(physique, animator, head, blinkInterval: dice.Range(2.6f, 4.2f)));
        return (animator, head.Node);

        Node[] Limbs(int side)
        {
            var shoulder = new Vector3(side * (person.Shoulders - 0.1f), Physique.ShoulderHeight, 0);
            var arm = chest.Model("Arm", physique.UpperArm, at: shoulder).Node;
            var forearm = arm.Model("Forearm", physique.Forearm, at: Vector3.Down * Physique.UpperArmLength).Node;
            // One forearm mesh serves both sides; an x scale of -1 mirrors the hand, thumb
            // included.
            forearm.LocalScale = new(side, 1, 1);
            var leg = hips.Model("Leg", physique.Leg, at: new(side * person.Belly * 0.48f, Physique.HipLevel, 0)).Node;
            return [arm, forearm, leg];
        }
    }
}
