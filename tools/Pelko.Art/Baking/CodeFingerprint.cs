/*
 * Walks the graph of members that a method can reach and adds up their hashes. Of starts from the
 * method and its type, and takes from each Node the hash of its own text and the members to visit
 * next. The two Read methods build nodes, from a type's structure or from a method's IL, and
 * Node.Use decides which references are followed. Nodes are cached for the life of the process, so
 * recipes that share code read it once.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Security.Cryptography;
using System.Text;

namespace Pelko.Art;

/// <summary>
/// Hashes the compiled code of a method and of everything of ours that it can reach, so that an edit rebakes only the recipes
/// that it can affect. Members are hashed by name, because their tokens shift whenever anything is added to the assembly.
/// </summary>
public static class CodeFingerprint
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<short, OpCode> OpCodesByValue =
        typeof(OpCodes).GetFields().Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    private static readonly ConcurrentDictionary<MemberInfo, Node> Nodes = [];

    public static string Of(MethodBase method)
    {
        // The declaring type is included from the start, because its static initialiser may run
        // before the method does. The set also ends cycles: Add is true only the first time, so
        // recursive methods are visited once.
        var reached = new HashSet<MemberInfo> { method, method.DeclaringType! };
        var pending = new Stack<MemberInfo>(reached);
        UInt128 sum = 0;
        while (pending.TryPop(out var member))
        {
            var node = Nodes.GetOrAdd(member, static member => member is Type type ? Read(type) : Read((MethodBase)member));
            // A sum is the same in whatever order the members are visited, so the order of
            // reflection or of the sets does not matter.
            sum += node.Hash;
            foreach (var used in node.Uses.Where(reached.Add))
                pending.Push(used);
        }

        return sum.ToString("x");
    }

    /// <summary>Whoever touches a type may run its static initialiser and, through a base class or an interface, any virtual method.</summary>
    private static Node Read(Type type)
    {
        var node = new Node(type.Module);
        node.Use(type.BaseType);
        node.Use(type.TypeInitializer);
        foreach (var used in type.GetInterfaces().Concat<MemberInfo>(type.GetMethods(Declared).Where(method => method.IsVirtual)))
            node.Use(used);
        // Code that uses an enum holds only its numbers, so renaming a value would alter ToString
        // without altering any method's IL. Hashing the names catches that.
        return node.Seal(type.IsEnum ? string.Join(',', Enum.GetNames(type)) : "");
    }

    private static Node Read(MethodBase method)
    {
        var node = new Node(method.Module);
        var text = new StringBuilder(method.Name);
        // Abstract methods have no body, so only their name is hashed; their overrides are reached
        // through the types that declare them.
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var typeArguments = method.DeclaringType?.GetGenericArguments();
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            // Most instructions take one byte. The prefix FE announces a second, so FE 01 is
            // looked up as the single value FE01, and Size then skips both bytes.
            var operation = OpCodesByValue[code[at] == OpCodes.Prefix1.Value ? (short)(code[at] << 8 | code[at + 1]) : code[at]];
            at += operation.Size;
            var length = OperandLength(operation.OperandType, code, at);
            text.Append(' ').Append(operation.Name).Append(' ');
            switch (operation.OperandType)
            {
                case OperandType.InlineString:
                    // The operand is a token that shifts with other strings in the assembly, so
                    // the text itself is hashed.
                    text.Append(method.Module.ResolveString(BitConverter.ToInt32(code, at)));
                    break;
                case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineType or OperandType.InlineTok:
                    // The compiler names the data of an array initialiser after its hash, so the name covers the numbers too.
                    var member = method.Module.ResolveMember(BitConverter.ToInt32(code, at), typeArguments, methodArguments)!;
                    text.Append(member.DeclaringType).Append(member);
                    node.Use(member);
                    break;
                default:
                    text.Append(Convert.ToHexString(code, at, length));
                    break;
            }

            at += length;
        }

        return node.Seal(text.ToString());
    }

    /// <summary>
    /// Must be exact for each kind, or the next operand byte would be read as an instruction. A
    /// switch holds a count and then that many four-byte targets: three targets take 4 + 4 * 3 = 16
    /// bytes.
    /// </summary>
    private static int OperandLength(OperandType operand, byte[] code, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
        _ => 4,
    };

    private sealed class Node(Module module)
    {
        public UInt128 Hash { get; private set; }
        public HashSet<MemberInfo> Uses { get; } = [];

        public void Use(MemberInfo? member)
        {
            if (member is null or Type { IsGenericParameter: true } or Type { HasElementType: true })
                return;

            // Arguments are followed before the check for our own code, because a framework method
            // may carry our types: Select<int, Sound> is itself left out but still leads to Sound.
            foreach (var argument in member switch
            {
                Type { IsConstructedGenericType: true } type => type.GenericTypeArguments,
                MethodInfo { IsGenericMethod: true } method => method.GetGenericArguments(),
                _ => [],
            })
            {
                Use(argument);
            }

            var isOurs = member.Module == module || member.Module == typeof(Node).Module;
            // Accessors of multi-dimensional arrays are supplied by the runtime and have no
            // definition to resolve.
            if (!isOurs || member.DeclaringType is { IsArray: true })
                return;
            // A field is not a node of its own, but it leads to its type and so to the static
            // initialiser that may set it.
            if (member is not Type)
                Use(member.DeclaringType);
            // Resolving the token again turns a constructed generic into its open definition, so
            // all its uses share one node.
            if (member is not FieldInfo)
                Uses.Add(member.Module.ResolveMember(member.MetadataToken)!);
        }

        public Node Seal(string text)
        {
            // Keeps the first 16 of the 32 bytes. The hash must be equal in every process, as
            // fingerprints are compared with those saved by earlier runs; string.GetHashCode would
            // differ each time.
            Hash = BitConverter.ToUInt128(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
            return this;
        }
    }
}
