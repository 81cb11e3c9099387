namespace Zemtaro.Game.Menus;

/// <summary>
/// A decoration that keeps changing an image's colour: on its first frame and then every 0.8 s it eases the
/// image over 0.5 s to a colour drawn from <see cref="colorList"/> (the same one may come twice in a row).
/// </summary>
public sealed class RandomColorUI : Behaviour
{
    public override Phase Phase => Phase.Interface;

    public const float ChangeSeconds = 0.8f, TweenSeconds = 0.5f;

    /// <summary>The image that changes; the one on this object when left empty.</summary>
    public Image? image;

    public Rgba[] colorList = [];

    /// <summary>Seconds since the last change.</summary>
    public float time;

    // Its own draws, seeded from the scene's seed: a decoration must not shift the rounds' random sequence.
    private Random? _draws;

    protected override void Start()
    {
        image ??= GetComponent<Image>();
        StartTask(ColorAnim());
    }

    public IEnumerator ColorAnim()
    {
        // Nothing to change, or nothing to change it to.
        if (image == null || colorList.Length == 0) yield break;
        _draws ??= new Random(Scene.Seed);
        time = 0;
        Change();
        while (true)
        {
            time += Scene.Clock.Delta;
            if (time >= ChangeSeconds)
            {
                Change();
                time = 0;
            }
            yield return null;
        }
    }

    private void Change() => image!.DoColour(colorList[_draws!.Next(colorList.Length)], TweenSeconds).SetOwner(this);
}
