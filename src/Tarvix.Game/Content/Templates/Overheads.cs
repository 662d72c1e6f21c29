namespace Tarvix.Game.Content;

/// <summary>What floats over buildings and fighters. Each starts hidden, and is shown by the rules.</summary>
public static class Overheads
{
    private const string Number = "Number";
    private const float BarWidth = 46;

    private static readonly TextStyle DamageDealt = Theme.ButtonText with { Color = Theme.Highlight };
    private static readonly TextStyle DamageTaken = Theme.ButtonText with { Color = Color.Hex(0xFF7466) };

    /// <summary>When a damage number starts to fade away, in seconds from its hit.</summary>
    public const float DamageFadesAt = 0.45f;

    /// <summary>How far a damage number rises, in design units.</summary>
    public const float DamageRiseHeight = 34;

    private static readonly Key[] Pop = [(0, 0.6f), (0.08f, 1.35f, Ease.Out), (0.22f, 1)];
    private static readonly Key[] Rise = [(0, 0), (0.7f, DamageRiseHeight, Ease.Out)];

    /// <summary>How large a damage number is drawn, and how far it has risen in design units, at a moment of its flight.</summary>
    public static readonly AnimationCurve DamagePop = new(Pop), DamageRise = new(Rise);

    private static readonly AnimationMachine Hit = new(new AnimationClip("Hit", 0.7f)
        .Scale(Number, Pop)
        .MoveY(Number, Rise)
        .Value(Number, Widget.Fade, (0, 1), (DamageFadesAt, 1), (0.7f, 0))
        .Event<UIDamageNumbers>(0.7f, "Hide", numbers => numbers.Hide()));

    public static Canvas AddCanvas(SceneObject owner, string name, float height)
    {
        var canvas = new Canvas { Name = name, InWorld = true, Active = false };
        owner.AddChild(canvas.Owner).LocalPosition = new(0, height, 0);
        return canvas;
    }

    /// <summary>A canvas for a badge, which is drawn over the other things in the world and which damage numbers keep off.</summary>
    public static Canvas AddBadgeCanvas(SceneObject owner, string name, float height)
    {
        var canvas = AddCanvas(owner, name, height);
        canvas.SortOrder = SortOrders.Badge;
        canvas.Clickable = true;
        return canvas.With(new KeptClear());
    }

    public static UIDamageNumbers AddDamageNumbers(SceneObject owner, float height)
    {
        var canvas = AddCanvas(owner, "Damage", height);
        canvas.SortOrder = SortOrders.Damage;
        var slot = canvas.Add(new Stack { Name = "Slot" });
        var text = slot.Add(new Label(style: DamageTaken) { Name = Number });
        canvas.With(new Animator { Machine = Hit }).With(new DamageRoom { slot = slot });
        return canvas.Owner.Add(new UIDamageNumbers { text = text });
    }

    /// <summary>Colours a fighter's health and the damage that it takes by its side.</summary>
    public static void Recolor(Character fighter)
    {
        var isEnemy = fighter.characterTeam == Team.Enemy;
        fighter.hpBar!.hpBar.Style = BarFill(isEnemy ? Theme.Red : Theme.Green);
        fighter.damageNumbers!.text.Style = isEnemy ? DamageDealt : DamageTaken;
    }

    public static HPBar AddHealthBar(SceneObject owner, float height)
    {
        var canvas = AddCanvas(owner, "Health", height);
        canvas.Flow = Flow.Column;
        var bar = canvas.Owner.Add(new HPBar { hpBar = AddBar(canvas, Theme.Green, 10) });
        canvas.With(new EmptyBarHidden { bar = bar });
        return bar;
    }

    /// <summary>Shows below a thief's health how full its sack is.</summary>
    public static void AddLootBar(HPBar health) => health.manaBar = AddBar(health.Owner.Require<Canvas>(), Theme.Gold, 7);

    private static Image AddBar(Canvas canvas, PanelStyle color, float height) => canvas
        .Add(new Panel(PanelStyle.Flat(Theme.Ink)) { Width = BarWidth, Height = height, Flow = Flow.Stack, Padding = 1.5f })
        .Add(new Image(BarFill(color)) { Fill = FillMode.Horizontal });

    private static PanelStyle BarFill(PanelStyle color) => color with { OutlineWidth = 0, Shadow = 0, Raised = false };
}
