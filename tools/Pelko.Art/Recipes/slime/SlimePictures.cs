/*
 * Draws the slime game's icons as SVG text, and paints the swirl and the shader's pattern texture.
 * The icon lists put together small helpers that return SVG fragments: Filled and Disc give a
 * shape its colour and outline, Put places a fragment, and Around and Three repeat one through
 * Put. Icon then wraps the body in a variant on a canvas of 160 by 160. Fragments are painted in
 * the order they are joined, so what comes later covers what came before. Grain works by itself,
 * computing a colour for each point with ToNearestSeed.
 */
namespace Pelko.Art;

internal static class SlimePictures
{
    /// <summary>
    /// Drawn in canvas coordinates, not round the origin. Face has fixed coordinates too, so this
    /// outline and CloudBlob must both leave room for it about (80, 95).
    /// </summary>
    private const string Blob = "M16 122C8 100 26 92 30 72C36 36 60 26 80 26C104 26 126 40 131 74C134 94 152 100 144 122C138 140 116 132 104 137"
        + "C88 143 72 143 56 137C44 132 22 140 16 122Z";

    private const string CloudBlob = "M36 134C6 134 4 94 28 88C18 58 46 44 60 52C66 18 112 20 114 54C140 48 148 76 134 90C158 100 152 134 124 134Z";

    private const string Face = """
        <g fill="$plum"><ellipse cx="62" cy="90" rx="6" ry="8"/><ellipse cx="98" cy="90" rx="6" ry="8"/></g>
        <path class="line" stroke-width="5" d="M71 105Q80 114 89 105"/>
        <g fill="$coral" fill-opacity="0.45"><ellipse cx="46" cy="105" rx="9" ry="6"/><ellipse cx="114" cy="105" rx="9" ry="6"/></g>
        """;

    /// <summary>
    /// This and the next three are bare path data round the origin, about 30 units each way. They
    /// need Filled for their paint, and Put turns and scales them about their middle.
    /// </summary>
    private const string Star = "M0 -30L10 -11L30 -8L15 7L19 28L0 18L-19 28L-15 7L-30 -8L-10 -11Z";
    private const string Sparkle = "M0 -30Q5 -5 30 0Q5 5 0 30Q-5 5 -30 0Q-5 -5 0 -30Z";
    private const string Heart = "M0 27C-46 -4 -22 -40 0 -16C22 -40 46 -4 0 27Z";
    private const string Drop = "M0 -32C12 -14 22 -2 22 10A22 22 0 0 1 -22 10C-22 -2 -12 -14 0 -32Z";

    /// <summary>
    /// Unlike the outlines above, this is a whole element with its own stroke, so it goes straight
    /// to Put without Filled.
    /// </summary>
    private const string Snowflake = """<path fill="none" stroke="$blue" stroke-width="8" stroke-linecap="round" d="M0 -28V28M-24 -14L24 14M-24 14L24 -14"/>""";

    /// <summary>
    /// The last argument of Slime is painted over the body and face. The foam of "Fluffy" is the
    /// same Bubbles as in "Clear", only larger and set along the top edge.
    /// </summary>
    [Bake("slime/base")]
    private static IEnumerable<Variant> Bases() =>
    [
        Icon("Base", Slime(Blob, "$green")),
        Icon("Clear", Slime(Blob, "$aqua", Bubbles((104, 58, 9), (118, 82, 5), (84, 126, 6), (34, 120, 5)))),
        Icon("Fluffy", Slime(Blob, "$pink", Bubbles((66, 32, 16), (98, 34, 14), (82, 22, 15), (116, 50, 9)))),
        Icon("Cloud", Slime(CloudBlob, "$lilac+", Put(Snowflake, 88, 56, 0.45f))),
        Icon("Glitter", Slime(Blob, "$violet", Put(Filled(Sparkle, "$yellow"), 120, 40, 0.9f) + Put(Filled(Sparkle, "$white"), 28, 60, 0.6f))),
    ];

    /// <summary>
    /// In "Mix" the stick comes first, then the slime, then the bowl, so each hides the lower end
    /// of the one before.
    /// </summary>
    [Bake("slime/step")]
    private static IEnumerable<Variant> RecipeSteps() =>
    [
        Icon("AddActivator", Bottle("$violet", "$yellow", Filled(Star, "$yellow"))),
        Icon("AddWater", Put(Filled(Drop, "$blue"), 80, 82, 2f) + """<path class="glint" d="M54 100Q56 118 72 124"/>"""),
        Icon("AddWhiteGlue", Bottle("$white", "$orange", Filled(Drop, "$orange"))),
        Icon("AddClearGlue", Bottle("$aqua", "$blue", Filled(Drop, "$white"))),
        Icon("AddFoam", Bottle("$pink", "$white", Filled(Heart, "$white")) + Bubbles((112, 26, 15), (132, 40, 12), (134, 18, 9))),
        Icon("AddSnow", """<circle class="outline" cx="80" cy="80" r="64" fill="ball($white)"/>""" + Put(Snowflake, 80, 80, 1.5f)),
        Icon("Spangle", Three(color => Filled(Sparkle, color), "$gold", "$pink", "$aqua")),
        Icon("Mix", """
            <g class="outline">
              <rect x="94" y="6" width="18" height="90" rx="9" transform="rotate(24 100 70)" fill="soft($wood)"/>
              <path d="M28 80C30 48 60 50 72 58C92 44 130 52 132 80Z" fill="soft($green)"/>
              <path d="M14 78H146C146 122 118 144 80 144C42 144 14 122 14 78Z" fill="soft($blue)"/>
            </g>
            <path class="glint" d="M34 98Q40 116 56 124"/>
            """),
    ];

    /// <summary>
    /// Stars, hearts, flowers and fruit name the same colours in the same order as the pieces in
    /// SlimeModels, so keep the two in step. Three always wants three colours, which is why the
    /// eyes pass white three times. The fruit's three lines are full diameters and so cut it into
    /// six slices.
    /// </summary>
    [Bake("slime/decoration")]
    private static IEnumerable<Variant> Decorations() =>
    [
        Icon("stars", Three(color => Filled(Star, color), "$yellow", "$orange", "$white")),
        Icon("hearts", Three(color => Filled(Heart, color), "$coral", "$pink", "$white")),
        Icon("beads", Three(color => Disc(24, $"ball({color})"), "$blue", "$coral", "$yellow")),
        Icon("sequins", Three(color => Filled(Sparkle, color), "$gold", "$white", "$aqua")),
        Icon("sprinkles", Three(color => Filled("M-20 -9H20A9 9 0 0 1 20 9H-20A9 9 0 0 1 -20 -9Z", color), "$coral", "$green", "$violet")),
        Icon("flowers", Three(
            color => Around(6, Filled("M0 0C-20 -12 -12 -30 0 -30C12 -30 20 -12 0 0Z", color)) + Disc(9, "$gold"), "$white", "$pink", "$lilac")),
        Icon("fruit", Three(
            color => Disc(27, color) + Around(3, """<path stroke="#fff" stroke-width="3" d="M0 -21V21"/>""", 60), "$orange", "$yellow", "$green")),
        Icon("eyes", Three(color => Disc(25, color) + """<circle cx="4" cy="5" r="13" fill="$plum"/><circle cy="1" r="4" fill="#fff"/>""", "$white", "$white", "$white")),
    ];

    /// <summary>White, to be tinted and laid over the bowl.</summary>
    [Bake("slime/swirl")]
    private static Picture Swirl() => Picture.Drawn(400, 400, Put(
        Around(3, """<path fill="none" stroke="#fff" stroke-width="14" stroke-linecap="round" d="M16 0C50 -50 130 -20 120 50C114 100 70 150 10 160"/>"""), 200, 200, 1f));

    /// <summary>The slime shader's patterns, one in each channel.</summary>
    [Bake("slime/grain")]
    private static Picture Grain() => Picture.Paint(512, 512, uv =>
    {
        // Thirty cells to a side. The value is 1 on a seed and has fallen to 0 at two thirds of a
        // cell from it.
        var bubble = 1f - Mathf.SmoothStep(0f, 1f, ToNearestSeed(uv * 30f) * 1.5f);
        // Small dots with a short soft edge: full up to about 0.13 from a seed, gone at 0.2. The
        // shift by 70 takes cells 70 to 112, which the bubbles' 0 to 30 never touch, so the two
        // patterns don't line up.
        var fleck = Mathf.Clamp01((0.2f - ToNearestSeed(uv * 42f + new Vector2(70f))) * 14f);
        // The inner sines bend the stripes into waves. The result lies between -1 and 1 and is
        // moved to 0 to 1 for the blue channel.
        var streak = MathF.Sin(uv.X * 34f + 3f * MathF.Sin(uv.Y * 17f) + 1.5f * MathF.Sin((uv.X + uv.Y) * 29f));
        return new(bubble, fleck, 0.5f + 0.5f * streak, 1f);
    });

    /// <summary>The distance to the nearest of points that are scattered one to a unit square.</summary>
    private static float ToNearestSeed(Vector2 point)
    {
        var nearest = float.MaxValue;
        // Looks at the point's own cell and its eight neighbours, since a seed across the border
        // can be nearer: (4.9, 2.5) checks columns 3 to 5 and rows 1 to 3. Seeds further out are
        // at least one unit away, beyond the distances at which bubbles and flecks have faded out.
        for (var i = 0; i < 9; i++)
        {
            var cell = new Vector2(MathF.Floor(point.X) + i % 3 - 1, MathF.Floor(point.Y) + i / 3 - 1);
            nearest = MathF.Min(nearest, Vector2.Distance(point, cell + new Vector2(Scramble(cell, 127.1f), Scramble(cell, 269.5f))));
        }

        return nearest;

        // Gives the same number between 0 and 1 whenever it is asked about the same cell, so
        // neighbouring points agree on where its seed is. The two factors give the seed unrelated
        // x and y.
        static float Scramble(Vector2 cell, float by) => Mathf.Repeat(MathF.Sin(cell.X * by + cell.Y * 311.7f) * 4375.85f, 1f);
    }

    /// <summary>
    /// The space after the attribute is needed: a raw string on one line can't end in a quote right
    /// before its closing quotes.
    /// </summary>
    private static Variant Icon(string name, string body) => new(name, () => Picture.Drawn(160, 160, body, """data-scale="3" """));

    private static string Slime(string outline, string color, string extras = "") =>
        $"""<path class="outline" d="{outline}" fill="ball({color})"/><path class="glint" d="M46 72Q48 64 54 60"/>{Face}{extras}""";

    /// <summary>
    /// The collar is drawn last of the three parts, over the joint between nozzle and body. The
    /// badge should be drawn round the origin, as it is scaled to 0.75 and set on the body's
    /// middle.
    /// </summary>
    private static string Bottle(string color, string cap, string badge) => $"""
        <g class="outline">
          <path d="M68 42L75 10H85L92 42Z" fill="soft({cap})"/>
          <rect x="42" y="52" width="76" height="98" rx="22" fill="soft({color})"/>
          <rect x="56" y="36" width="48" height="20" rx="7" fill="soft({cap})"/>
        </g>
        {Put(badge, 80, 104, 0.75f)}
        """;

    private static string Bubbles(params (int X, int Y, int Radius)[] bubbles) => string.Concat(bubbles.Select(bubble =>
        $"""<circle stroke="$plum" stroke-width="3.5" cx="{bubble.X}" cy="{bubble.Y}" r="{bubble.Radius}" fill="#fff"/>"""));

    /// <summary>
    /// The colours come as large, left, right, but the large piece is painted last so that it
    /// overlaps the other two.
    /// </summary>
    private static string Three(Func<string, string> piece, string large, string left, string right) =>
        Put(piece(left), 42, 114, 1.05f, -30) + Put(piece(right), 120, 110, 1f, 40) + Put(piece(large), 78, 54, 1.4f, -10);

    private static string Filled(string outline, string color) =>
        $"""<path stroke="$plum" stroke-width="5" stroke-linejoin="round" d="{outline}" fill="soft({color})"/>""";

    /// <summary>
    /// Takes its fill as written, so a caller can pass ball(...), whereas Filled wraps the colour
    /// in soft() itself.
    /// </summary>
    private static string Disc(int radius, string fill) => $"""<circle stroke="$plum" stroke-width="5" r="{radius}" fill="{fill}"/>""";

    /// <summary>
    /// Without degrees the copies share the full turn by integer division, so count should divide
    /// 360: seven would step by 51 and leave a wider gap at the end.
    /// </summary>
    private static string Around(int count, string piece, int? degrees = null) =>
        string.Concat(Enumerable.Range(0, count).Select(i => Put(piece, 0, 0, 1f, i * (degrees ?? 360 / count))));

    /// <summary>
    /// Invariant formatting keeps the point in the scale: under a culture with decimal commas, 0.45
    /// would become 0,45, which SVG reads as two numbers. The scale also applies to strokes, so a
    /// line of 5 at scale 2 is drawn 10 wide.
    /// </summary>
    private static string Put(string piece, int x, int y, float scale, int degrees = 0) =>
        FormattableString.Invariant($"""<g transform="translate({x} {y}) rotate({degrees}) scale({scale})">{piece}</g>""");
}
