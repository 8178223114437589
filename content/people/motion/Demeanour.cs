namespace Pizza.Content;

/// <summary>
/// Keeps a customer lifelike: the face follows the animation and blinks, and one who is moved walks and then waves.
/// </summary>
sealed class Demeanour(Physique physique, Animator animator, Renderer head, float blinkInterval) : Component
{
    const float BlinkTime = 0.12f, BlendTime = 0.2f;

    Vector3? lastPlace;
    float sinceBlink;
    bool isWalkingUp;

    // A customer comes into the scene a few frames before the face is first drawn, or in the same frame before the drawing:
    // time enough for a worker to paint it, which would otherwise hold up that frame.
    protected override void OnCreate() => physique.Face(Mood.Calm).PaintAhead();

    protected override void OnUpdate()
    {
        if (animator.StateTime > Acts.All[animator.State].Seconds) animator.CrossFade(Acts.Idle, 2 * BlendTime);
        FollowFeet();

        sinceBlink = (sinceBlink + Time.Delta) % blinkInterval;
        var mood = Acts.All[animator.State].Mood;
        // A face not shown before is painted on a worker, and the one on show stays until it is ready.
        var face = physique.FaceSoon(mood == Mood.Calm && sinceBlink > blinkInterval - BlinkTime ? Mood.Blink : mood);
        if (!face.IsPainting) head.MainTextureOverride = face;
    }

    void FollowFeet()
    {
        var isMoving = lastPlace is { } last && last != Node.Position;
        lastPlace = Node.Position;
        if (isMoving && animator.State == Acts.Idle) animator.CrossFade(Acts.Walk, BlendTime);
        else if (!isMoving && isWalkingUp && animator.State == Acts.Walk) animator.CrossFade(Acts.Wave, BlendTime);
        isWalkingUp = isMoving;
    }
}
