/*
 * Makes twelve pictures, four pieces for each of three animals. Pieces pairs each entry of Animals
 * with Head, Body or the arm path, and Sheet wraps the markup in one outlined group on a 200 by
 * 240 canvas. Since all pieces share these coordinates, they line up when laid over each other
 * without offsets. A shape moved in one piece therefore has to be checked against the others.
 */
namespace Pelko.Art;

/// <summary>The pieces of the cut-out hare, bear and wolf, as "towers/animals/Hare_head". All are drawn in place on one sheet.</summary>
internal static class TowerAnimals
{
    /// <summary>
    /// Drawn in sheet coordinates about the head's middle at x = 100, with the eyes 23 to either
    /// side. The white glints are shifted the same way in both eyes rather than mirrored, as from
    /// one light.
    /// </summary>
    private const string OpenEyes = """
        <g class="flat"><ellipse cx="77" cy="112" rx="9" ry="11" fill="$plum"/><ellipse cx="123" cy="112" rx="9" ry="11" fill="$plum"/>
        <g fill="#fff"><circle cx="74" cy="107" r="3.8"/><circle cx="120" cy="107" r="3.8"/>
        <circle cx="80" cy="117" r="1.8"/><circle cx="126" cy="117" r="1.8"/></g></g>
        <path class="line" stroke-width="4" d="M87 138Q94 146 100 137Q106 146 113 138"/>
        """;

    /// <summary>
    /// Takes the place of OpenEyes in the same head, so it brings its own mouth as well. The second
    /// spiral repeats the first from a start 46 further right.
    /// </summary>
    private const string DizzyEyes = """
        <path class="line" stroke-width="4" d="M77 112a3 3 0 0 1 6 0 6 6 0 0 1-12 0 9 9 0 0 1 17-4M123 112a3 3 0 0 1 6 0 6 6 0 0 1-12 0 9 9 0 0 1 17-4"/>
        <ellipse cx="100" cy="143" rx="6" ry="6" fill="$coral" stroke-width="4"/>
        <use href="ui/icon/star" x="14" y="44" width="36"/><use href="ui/icon/star" x="154" y="62" width="32"/>
        """;

    /// <summary>
    /// Another entry yields four more pictures. Tail and Ears are plain strings, so the fur colour
    /// is written out again inside them: changing Fur alone would leave ears and tail in the old
    /// colour. The wolf's Ears also hold its cheek tufts, as that markup goes behind the head.
    /// </summary>
    private static readonly Animal[] Animals =
    [
        new("Hare", "$FFF8F2", "$blue", "$pink-", Tail: """<circle cx="60" cy="204" r="13" fill="#fff"/>""", Ears: """
            <path d="M66 82C44 44 52 8 70 8S98 44 92 78Z" fill="$FFF8F2"/><path d="M134 82C160 50 160 14 141 11S106 44 108 78Z" fill="$FFF8F2"/>
            <path class="flat" fill="$pink" d="M73 70C62 46 64 24 71 24S85 48 83 68ZM128 70C142 50 145 28 138 27S118 48 118 68Z"/>
            """),
        new("Bear", "$D99A62", "$coral", "$plum", Tail: """<circle cx="141" cy="205" r="11" fill="$D99A62"/>""", Ears: """
            <circle cx="56" cy="72" r="22" fill="$D99A62"/><circle cx="144" cy="72" r="22" fill="$D99A62"/>
            <g class="flat" fill="$peach"><circle cx="56" cy="72" r="11"/><circle cx="144" cy="72" r="11"/></g>
            """),
        new("Wolf", "$A9B2D6", "$orange", "$plum", Tail: """<path d="M128 212Q180 214 178 164Q150 168 128 190Z" fill="$A9B2D6"/>""", Ears: """
            <path d="M46 96Q38 56 52 32Q80 44 92 70ZM154 96Q162 56 148 32Q120 44 108 70Z" fill="$A9B2D6"/>
            <path class="flat" fill="$pink+" d="M55 80Q52 60 57 48Q70 56 76 68ZM145 80Q148 60 143 48Q130 56 124 68Z"/>
            <path d="M46 102 24 122 38 126 32 140 62 142ZM154 102 176 122 162 126 168 140 138 142Z" fill="$A9B2D6"/>
            """),
    ];

    /// <summary>
    /// The cast gives the list a type, without which SelectMany could not infer what the lambda
    /// returns. Drawing is put off in lambdas until a variant is asked for. Only the fur colour
    /// varies in the arm, which is drawn for one side.
    /// </summary>
    [Bake("towers/animals")]
    private static IEnumerable<Variant> Pieces() => Animals.SelectMany(animal => (Variant[])
    [
        new($"{animal.Name}_head", () => Sheet(Head(animal, OpenEyes))),
        new($"{animal.Name}_dizzy", () => Sheet(Head(animal, DizzyEyes))),
        new($"{animal.Name}_body", () => Sheet(Body(animal))),
        new($"{animal.Name}_arm", () => Sheet($"""<path d="M72 160Q48 162 42 182Q42 198 56 194Q68 188 76 176Z" fill="{animal.Fur}"/>""")),
    ]);

    /// <summary>
    /// Stroke width and canvas size are set here for all pieces, so outlines match where the pieces
    /// meet.
    /// </summary>
    private static Picture Sheet(string piece) =>
        Picture.Drawn(200, 240, $"""<g class="outline" stroke-width="5.5">{piece}</g>""", """data-scale="1.5" """);

    /// <summary>
    /// Later shapes cover earlier ones: ears go behind the skull, and the face comes last, over the
    /// pale muzzle.
    /// </summary>
    private static string Head(Animal animal, string face) => $"""
        {animal.Ears}
        <path d="M100 62C140 62 160 90 160 118S134 160 100 160 40 146 40 118 60 62 100 62Z" fill="soft({animal.Fur})"/>
        <g class="flat">
          <ellipse cx="100" cy="136" rx="25" ry="19" fill="$cream"/>
          <g fill="$pink" fill-opacity="0.75"><ellipse cx="61" cy="131" rx="11" ry="7"/><ellipse cx="139" cy="131" rx="11" ry="7"/></g>
          <path d="M91 125Q100 120 109 125Q106 135 100 135T91 125Z" fill="{animal.Nose}"/>
        </g>
        <path class="glint" stroke-width="5" d="M58 94Q64 81 78 76"/>
        {face}
        """;

    /// <summary>
    /// The tail comes first so that the torso hides its root, and the scarf last so that it covers
    /// the neck. The torso starts at y = 150 while the head reaches down to 160, an overlap that
    /// hides the joint.
    /// </summary>
    private static string Body(Animal animal) => $"""
        {animal.Tail}
        <path d="M74 150H126Q146 196 130 218H70Q54 196 74 150Z" fill="soft({animal.Fur})"/>
        <ellipse class="flat" cx="100" cy="196" rx="21" ry="18" fill="$cream"/>
        <ellipse cx="77" cy="223" rx="20" ry="12" fill="{animal.Fur}"/><ellipse cx="123" cy="223" rx="20" ry="12" fill="{animal.Fur}"/>
        <path d="M68 154H132Q126 174 100 186Q74 174 68 154Z" fill="{animal.Scarf}"/>
        """;

    /// <summary>
    /// Fur, Scarf and Nose are put into fill attributes as they stand, while Tail and Ears are
    /// whole elements. Nothing is escaped, so they must be valid markup.
    /// </summary>
    private sealed record Animal(string Name, string Fur, string Scarf, string Nose, string Tail, string Ears);
}
