/*
 * Covers a strip with cliffs, trees, bushes, rocks and small plants. AddWoods and AddUndergrowth
 * each walk over scattered points, rule out unsuitable ones by the distance methods, and choose by
 * chance what grows at the rest. The generators are seeded from the strip's west edge, so a strip
 * comes out the same on every build and whichever thread runs it. Turn and Scale follow the piece
 * they shape, so they must be skipped when nothing was added.
 */
namespace Tarvix.Game.Content;

internal abstract partial class Terrain
{
    private void AddWoods(MeshBuilder mesh, Strip strip)
    {
        // The loop body and Scatter draw from this generator by turns, so one more or one fewer
        // draw changes all that follows in the strip. The undergrowth adds 2000 instead, which
        // keeps the two sequences apart.
        var random = new Random((int)strip.West + 1000);
        AddCliffs(mesh, strip, random);
        foreach (var point in strip.Scatter(2.6f, random))
        {
            if (PathDistance(point) < 1 || WaterDistance(point) < 1.2f || point.Y > CliffLine(point.X) || IsTaken(point))
                continue;
            // Trees inside the woods; up to 2.6 outside, 7 points in 10 get a bush, stump or rock.
            // The other 3, like all points further out, have a small chance of boulders.
            var woods = WoodsDistance(point);
            if (woods < 0)
                AddTree(mesh, point, random);
            else if (woods < 2.6f && random.NextSingle() < 0.7f)
                AddWoodsEdge(mesh, point, random);
            else if (random.NextSingle() < 0.035f)
                mesh.Boulders(point.OnGround(), StoneAt(point)).Turn(y: random.Range(-60, 60)).Scale(random.Range(0.3f, 0.5f));
        }
    }

    private void AddCliffs(MeshBuilder mesh, Strip strip, Random random)
    {
        // A step of 2.25 fits eight times into a strip, so the spacing runs on evenly across the
        // seam.
        for (var x = strip.West; x < strip.East; x += 2.25f)
        {
            for (var row = 0; row < 2; row++)
            {
                var radius = random.Range(1.7f, 2.3f) + row * 0.5f;
                // The radius is added so that a bluff's front, not its middle, stands at the cliff
                // line. The second row stands 2 further back, shifted by 1, wider and taller, to
                // fill the gaps.
                var point = new Vector2(x + row, CliffLine(x) + radius + row * 2 + random.Range(-0.4f, 0.4f));
                var scorch = ScorchedPass.Distance(point);
                var cap = scorch < 0 ? ScorchedPass.Ash : GrassColor(scorch, random.Range(-0.8f, 0.2f));
                mesh.Bluff(point.OnGround(), radius, random.Range(1.2f, 2.3f) + row * 1.1f, StoneAt(point), cap)
                    .Turn(y: random.Range(0, 360));
                // Bushes hang only from the back row, at its front edge, and not near burnt
                // ground.
                if (row == 1 && scorch > 4)
                    mesh.Foliage(new(x, 2, point.Y - radius), new Vector3(random.Range(0.5f, 0.95f)), Theme.Bushes, 5);
            }
        }
    }

    private void AddTree(MeshBuilder mesh, Vector2 point, Random random)
    {
        var at = point.OnGround();
        var scorch = ScorchedPass.Distance(point);
        // The random limit blurs the border: at scorch 2.5 about half the trees are dead, and from
        // 5 on none.
        if (scorch < random.Range(0, 5))
        {
            // Returns before the final turn and scale, which would otherwise reshape the piece
            // added before.
            if (scorch < -9 || random.NextSingle() < 0.45f)
                return;
            mesh.DeadTree(at);
        }
        else if (random.NextSingle() + Fields.Noise(point, 8, 6) * 0.4f < Theme.PineShare)
        {
            mesh.Pine(at, Theme.Needles.Darker(random.Range(0, 0.14f)), Theme.NeedleTips);
        }
        else
        {
            // Noise gives nearby trees similar colours and the random part mixes them a little. Of
            // 7 colours, a choice of 0 takes index 3, and 1.2 is held to the last, index 6.
            var leaves = Pick(Theme.Leaves, Fields.Noise(point, 7, 7) * 0.8f + random.Range(-0.55f, 0.55f));
            if (random.NextSingle() < 0.22f)
                mesh.Birch(at, leaves.Lighter(0.08f));
            else
                mesh.RoundTree(at, leaves);
        }
        // Saplings stand at the edge of the woods.
        var size = Calc.Lerp(0.74f, 1, -WoodsDistance(point) / 3) * random.Range(0.86f, 1.14f);
        mesh.Turn(y: random.Range(0, 360)).Scale(size);
    }

    private void AddWoodsEdge(MeshBuilder mesh, Vector2 point, Random random)
    {
        var at = point.OnGround();
        var scorch = ScorchedPass.Distance(point);
        // The limits add up: 20 in 100 boulders, 7 stumps, 5 logs, 18 berry bushes and the rest
        // plain bushes. Within 4 of burnt ground it is boulders whatever the roll.
        _ = random.NextSingle() switch
        {
            var roll when roll < 0.2f || scorch < 4 => mesh.Boulders(at, StoneAt(point)),
            < 0.27f => mesh.Stump(at),
            < 0.32f => mesh.FallenLog(at),
            < 0.5f => mesh.BerryBush(at, Theme.Bushes, random.Next(2) == 0 ? Palette.Red : Palette.Pink),
            _ => mesh.Bush(at, Color.Lerp(Theme.Bushes, Theme.Ground, random.Range(0, 0.5f))),
        };
        mesh.Turn(y: random.Range(0, 360)).Scale(random.Range(0.65f, 1.05f));
    }

    private void AddUndergrowth(MeshBuilder mesh, Strip strip)
    {
        var random = new Random((int)strip.West + 2000);
        foreach (var point in strip.Scatter(1.2f, random))
        {
            // TryAddUndergrowth comes last because it already adds to the mesh; its result says
            // whether there is something to turn and scale.
            if (point.Y > -27 && point.Y < CliffLine(point.X) && !IsTaken(point) && TryAddUndergrowth(mesh, point, random))
                mesh.Turn(y: random.Range(-35, 35)).Scale(random.Range(0.7f, 1.2f));
        }
    }

    private bool TryAddUndergrowth(MeshBuilder mesh, Vector2 point, Random random)
    {
        // One roll serves every branch below. Where flowers and tufts compete, flowers take the
        // low rolls and tufts the high ones.
        var (at, roll) = (point.OnGround(), random.NextSingle());
        var (water, path, scorch) = (WaterDistance(point), PathDistance(point), ScorchedPass.Distance(point));
        // Also keeps Pick from being given an empty list of flowers, for which it has no valid
        // index.
        var blooms = Theme.Flowers.Length > 0 && scorch > 9;
        MeshBuilder? added;
        // The order matters: water, shore, path and burnt ground are settled first, so plants come
        // only on what is left. Flowers need noise above 0.4 and reach a chance of 0.6 at 0.8,
        // which gathers them in patches; away from paths, tufts stop where their noise exceeds
        // 0.3.
        if (water < -0.6f)
            added = blooms && roll < 0.13f ? mesh.WaterLily(at) : null;
        else if (water < 0.7f)
            added = roll < 0.26f ? mesh.Reeds(at, Theme.Bushes) : roll < 0.45f ? Pebble(0.9f, Theme.Stone) : null;
        else if (path < 0.1f)
            added = roll < (path > -0.7f ? 0.16f : 0.04f) ? Pebble(0.4f, Color.Lerp(Theme.Path, StoneAt(point), 0.6f)) : null;
        else if (scorch < 0)
            added = roll < 0.1f ? Pebble(0.6f, StoneAt(point)) : null;
        else if (blooms && roll < 0.07f && WoodsDistance(point) < 3)
            added = mesh.Mushroom(at, random.Next(3) == 0 ? Palette.LightWood : Palette.Red);
        else if (blooms && roll < Fields.Noise(point, 4, 8) * 1.5f - 0.6f)
            added = mesh.Group(at, AddFlowers);
        else if (roll > (path < 1 ? 0.6f : 0.88f + Fields.Noise(point, 3, 10) * 0.4f))
            added = mesh.Tuft(at, GrassColor(scorch, Growth(point) - 0.4f));
        else
            added = null;
        return added is not null;

        MeshBuilder Pebble(float size, Color color) => mesh.Rock(at, new(size, size * 0.45f, size * 0.85f), color, 4).Glow(0.25f);

        void AddFlowers(MeshBuilder bed)
        {
            // Chosen once per bed from broad noise, so a bed has one colour and its neighbours
            // often share it.
            var petals = Pick(Theme.Flowers, Fields.Noise(point, 11, 9) * 1.3f);
            bed.Flower(default, petals).Flower(new(random.Range(-0.6f, 0.6f), 0, 0.6f), petals).Scale(0.75f);
        }
    }

    /// <summary>
    /// The theme's stone at scorch 10, the pass's at −2, and an even mix at 4.
    /// </summary>
    private Color StoneAt(Vector2 point) =>
        Color.Lerp(Theme.Stone, ScorchedPass.Stone, Calc.InverseLerp(10, -2, ScorchedPass.Distance(point)));

    // The choice runs from −1, the first colour, to 1, the last.
    private static Color Pick(Color[] colors, float choice) =>
        colors[Math.Clamp((int)((choice + 1) / 2 * colors.Length), 0, colors.Length - 1)];
}
