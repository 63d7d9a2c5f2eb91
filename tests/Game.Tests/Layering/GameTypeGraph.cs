/*
 * Reads a compiled assembly together with its portable PDB and turns them into a sorted list of
 * references between types, with a source folder at each end. Load opens both readers, and the
 * constructor does all the work in passes that build on each other: find the root folder, place
 * the types in folders, collect references from the metadata, then scan the source text for
 * constants. The placing pass fills typeFolders and documentTypes, which the later passes read.
 * Each reference found goes through Add into one set. The results are plain strings and lists, so
 * they outlive the readers.
 */
using System.Collections.Immutable;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Game.Tests.Layering;

/// <summary>
/// Every type reference inside the game's assembly, each placed in the folder (under game/) of the source file that
/// makes it and of the file that defines its target. The metadata gives the references (signatures, base types,
/// attributes, the tokens of method bodies); the portable PDB gives the source files: a method's by its sequence
/// points, a type without method bodies by the compiler's type-documents record. Namespaces are not trusted: they do
/// not follow the folders one to one. Constants and enum members leave no reference behind (the compiler writes their
/// values in place), so their qualified uses (`类型.名字`) are read from the source files the PDB names.
/// </summary>
public sealed partial class GameTypeGraph
{
    // The compiler's record of the source files of a type that has no method bodies to carry sequence points.
    private static readonly Guid TypeDefinitionDocuments = new("932E74BC-DBA9-4478-8D46-0F32A7BAB3D3");

    // The file at the root of game/ whose folder every other folder is named from.
    private const string RootFile = "GameSetup.cs";

    /// <summary>
    /// The three readers work only while the constructor runs: Load disposes the PEReader and the
    /// PDB provider as it returns. Whatever a finished graph offers must therefore be computed
    /// before the constructor ends.
    /// </summary>
    private readonly PEReader pe;
    private readonly MetadataReader md;
    private readonly MetadataReader pdb;
    /// <summary>
    /// The prefix the PDB puts before the game's source paths, with forward slashes and a trailing
    /// slash. sourceRoot is the same folder on the disk the tests run on; the two differ when the
    /// build mapped its paths.
    /// </summary>
    private readonly string root;
    private readonly string sourceRoot;
    /// <summary>
    /// Holds a type only if a folder was found for it, which makes it the filter for both ends of a
    /// reference: Collect skips a source that is missing here, and Add drops a target that is.
    /// </summary>
    private readonly Dictionary<TypeDefinitionHandle, string> typeFolders = [];
    /// <summary>
    /// The first named type met in each source file; CollectConstantUses reports the constants used
    /// in that file under its name.
    /// </summary>
    private readonly Dictionary<DocumentHandle, TypeDefinitionHandle> documentTypes = [];
    /// <summary>
    /// A set, since one method body can name the same type many times; the record's value equality
    /// folds those into one entry.
    /// </summary>
    private readonly HashSet<TypeReference> references = [];

    public IReadOnlyList<TypeReference> References { get; }

    /// <summary>Types whose source files stand in more than one folder (a partial type split across folders), with those folders.</summary>
    public IReadOnlyList<(string Type, IReadOnlyList<string> Folders)> SplitTypes { get; }

    public static GameTypeGraph Load(string assemblyPath)
    {
        // The PEReader owns the file stream and closes it when disposed, so the assembly is not
        // left locked after Load.
        using var pe = new PEReader(File.OpenRead(assemblyPath));
        using var pdbProvider = OpenPdb(pe, assemblyPath);
        return new GameTypeGraph(pe, pdbProvider.GetMetadataReader());
    }

    private static MetadataReaderProvider OpenPdb(PEReader pe, string assemblyPath)
    {
        // When no entry matches, FirstOrDefault yields a default struct whose DataSize is 0, and
        // the search moves on to the .pdb file beside the assembly.
        var embedded = pe.ReadDebugDirectory().FirstOrDefault(e => e.Type == DebugDirectoryEntryType.EmbeddedPortablePdb);
        if (embedded.DataSize > 0) return pe.ReadEmbeddedPortablePdbDebugDirectoryData(embedded);
        var path = Path.ChangeExtension(assemblyPath, ".pdb");
        if (!File.Exists(path)) throw new FileNotFoundException($"the game's portable PDB is needed to place its types in folders and was not found beside {assemblyPath}", path);
        return MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(path));
    }

    private GameTypeGraph(PEReader pe, MetadataReader pdb)
    {
        this.pe = pe;
        md = pe.GetMetadataReader();
        this.pdb = pdb;
        // Must come before the first OwnFolders call, because Folder compares each path with root
        // and cuts it off.
        root = FindRoot();
        sourceRoot = FindSources(root);
        var split = new List<(string, IReadOnlyList<string>)>();
        // Places every type before any reference is collected: Add looks up the target's folder,
        // and a target may stand later in the type table than the type that names it.
        foreach (var type in md.TypeDefinitions)
        {
            var folders = OwnFolders(type);
            if (folders.Count > 1) split.Add((Name(type), folders));
            // The folders come sorted ordinally, so a split type is filed under the first of them,
            // whatever order its methods stand in.
            if (folders.Count > 0) typeFolders[type] = folders[0];
        }
        SplitTypes = split;
        foreach (var type in md.TypeDefinitions) Collect(type);
        CollectConstantUses();
        // A hash set promises no order; sorting ordinally keeps the list, and the failure messages
        // built from it, the same from run to run and under any culture.
        References = [.. references.OrderBy(r => r.FromFolder, StringComparer.Ordinal).ThenBy(r => r.FromType, StringComparer.Ordinal).ThenBy(r => r.ToType, StringComparer.Ordinal).ThenBy(r => r.How, StringComparer.Ordinal)];
    }

    private string FindRoot()
    {
        // Both the file name and its parent folder must match, so a file of the same name
        // elsewhere is passed over. The result keeps the trailing slash: "/src/game/GameSetup.cs"
        // gives "/src/game/".
        foreach (var handle in pdb.Documents)
        {
            var path = DocumentPath(handle);
            if (Path.GetFileName(path) == RootFile && Path.GetFileName(Path.GetDirectoryName(path)) == "game") return path[..^RootFile.Length];
        }
        throw new InvalidDataException($"the game's PDB names no game/{RootFile}; its source files cannot be placed in folders");
    }

    /// <summary>Where the sources stand now: where the PDB says, or, for a build that mapped its paths, the checkout the tests run from.</summary>
    private static string FindSources(string root)
    {
        if (File.Exists(root + RootFile)) return root;
        // Climbs from the test's output folder towards the drive root and takes the nearest
        // ancestor that holds game/ with the root file in it.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "game", RootFile))) return Path.Combine(dir.FullName, "game").Replace('\\', '/') + "/";
        throw new DirectoryNotFoundException($"the game's sources are needed to find the constants they use; neither {root} nor a checkout above {AppContext.BaseDirectory} holds game/{RootFile}");
    }

    private string DocumentPath(DocumentHandle handle) => pdb.GetString(pdb.GetDocument(handle).Name).Replace('\\', '/');

    /// <summary>The folder of a source file, as "game/core/hud"; null for files outside the sources (generated ones under obj/).</summary>
    private string? Folder(DocumentHandle handle)
    {
        // With root "/src/game/", the path "/src/game/core/hud/A.cs" leaves "core/hud/A.cs" and
        // gives "game/core/hud", while "/src/game/A.cs" has no slash left and gives "game".
        var path = DocumentPath(handle);
        if (!path.StartsWith(root, StringComparison.Ordinal)) return null;
        var relative = path[root.Length..];
        if (relative.StartsWith("obj/", StringComparison.Ordinal) || relative.StartsWith("bin/", StringComparison.Ordinal)) return null;
        var slash = relative.LastIndexOf('/');
        return slash < 0 ? "game" : "game/" + relative[..slash];
    }

    /// <summary>
    /// Joins the folders of the type's method bodies with those of its type-documents record,
    /// sorted and without duplicates. It also fills documentTypes on the way, so
    /// CollectConstantUses sees only files that passed through here.
    /// </summary>
    private List<string> OwnFolders(TypeDefinitionHandle handle)
    {
        var folders = new SortedSet<string>(StringComparer.Ordinal);
        var type = md.GetTypeDefinition(handle);
        // A type with '<' in its name is made by the compiler. It still gets a folder but claims
        // no document, which leaves the file to a type the source itself names.
        var named = !md.GetString(type.Name).Contains('<', StringComparison.Ordinal);
        void Add(DocumentHandle document)
        {
            if (Folder(document) is not { } folder) return;
            folders.Add(folder);
            if (named) documentTypes.TryAdd(document, handle);
        }
        foreach (var method in type.GetMethods())
            if (MethodDocument(method) is { } document) Add(document);
        foreach (var cdi in pdb.GetCustomDebugInformation(handle))
        {
            var info = pdb.GetCustomDebugInformation(cdi);
            if (pdb.GetGuid(info.Kind) != TypeDefinitionDocuments) continue;
            // The record is a run of compressed integers, each the row number of a document in the
            // PDB, read until the blob is used up.
            var blob = pdb.GetBlobReader(info.Value);
            while (blob.RemainingBytes > 0) Add(MetadataTokens.DocumentHandle(blob.ReadCompressedInteger()));
        }
        // A nested type with no file of its own takes the folders of the type around it, climbing
        // outwards until one has some; a top-level type without any returns an empty list.
        if (folders.Count == 0 && type.GetDeclaringType() is { IsNil: false } outer) return OwnFolders(outer);
        return [.. folders];
    }

    /// <summary>
    /// A method written in one file names it directly. One whose code spans several files has a nil
    /// Document and names them in its sequence points, where the first file under the sources wins.
    /// Methods without debug information, and those only in generated files, give null.
    /// </summary>
    private DocumentHandle? MethodDocument(MethodDefinitionHandle method)
    {
        var info = pdb.GetMethodDebugInformation(method.ToDebugInformationHandle());
        if (!info.Document.IsNil) return Folder(info.Document) != null ? info.Document : null;
        if (info.SequencePointsBlob.IsNil) return null;
        foreach (var point in info.GetSequencePoints())
            if (!point.Document.IsNil && Folder(point.Document) != null) return point.Document;
        return null;
    }

    private string? MethodFolder(MethodDefinitionHandle method) => MethodDocument(method) is { } document ? Folder(document) : null;

    /// <summary>A type as its source names it: a compiler-made type (a closure, a state machine) stands for the type it was made from.</summary>
    private string Name(TypeDefinitionHandle handle)
    {
        var type = md.GetTypeDefinition(handle);
        var outer = type.GetDeclaringType();
        var name = md.GetString(type.Name);
        // Metadata stores nested types without a namespace, so the name is built from the
        // outermost type inwards. B nested in Game.Core.A becomes "Game.Core.A.B", while a closure
        // class "<>c" nested there becomes just "Game.Core.A".
        if (!outer.IsNil) return name.Contains('<', StringComparison.Ordinal) ? Name(outer) : Name(outer) + "." + name;
        var ns = md.GetString(type.Namespace);
        return ns.Length == 0 ? name : ns + "." + name;
    }

    private void Collect(TypeDefinitionHandle handle)
    {
        // A type that could not be placed in the sources, such as one that stands only in
        // generated files, is no source of references.
        if (!typeFolders.TryGetValue(handle, out var folder)) return;
        var type = md.GetTypeDefinition(handle);
        var from = Name(handle);
        Add(from, folder, Resolve(type.BaseType), "base type");
        foreach (var i in type.GetInterfaceImplementations()) Add(from, folder, Resolve(md.GetInterfaceImplementation(i).Interface), "interface");
        AddGenericConstraints(from, folder, type.GetGenericParameters());
        AddAttributes(from, folder, type.GetCustomAttributes(), "attribute");
        foreach (var f in type.GetFields())
        {
            var field = md.GetFieldDefinition(f);
            var how = "field " + md.GetString(field.Name);
            Add(from, folder, field.DecodeSignature(SignatureTypes.Instance, null), how);
            AddAttributes(from, folder, field.GetCustomAttributes(), how);
        }
        foreach (var p in type.GetProperties())
        {
            var property = md.GetPropertyDefinition(p);
            var how = "property " + md.GetString(property.Name);
            var signature = property.DecodeSignature(SignatureTypes.Instance, null);
            Add(from, folder, signature.ReturnType, how);
            foreach (var parameter in signature.ParameterTypes) Add(from, folder, parameter, how);
            AddAttributes(from, folder, property.GetCustomAttributes(), how);
        }
        foreach (var e in type.GetEvents())
        {
            var ev = md.GetEventDefinition(e);
            Add(from, folder, Resolve(ev.Type), "event " + md.GetString(ev.Name));
        }
        // Each method is filed under the folder of its own file, so a partial type split across
        // folders reports a use from where it is written. Methods without a body to locate, such
        // as abstract ones, fall back to the type's folder.
        foreach (var m in type.GetMethods()) CollectMethod(from, MethodFolder(m) ?? folder, m);
    }

    private void CollectMethod(string from, string folder, MethodDefinitionHandle handle)
    {
        var method = md.GetMethodDefinition(handle);
        var how = "method " + md.GetString(method.Name);
        var signature = method.DecodeSignature(SignatureTypes.Instance, null);
        Add(from, folder, signature.ReturnType, how);
        foreach (var parameter in signature.ParameterTypes) Add(from, folder, parameter, how);
        AddGenericConstraints(from, folder, method.GetGenericParameters());
        AddAttributes(from, folder, method.GetCustomAttributes(), how);
        foreach (var p in method.GetParameters()) AddAttributes(from, folder, md.GetParameter(p).GetCustomAttributes(), how);
        // An address of 0 means there is no IL to read, as with abstract and interface methods;
        // the signature above has been recorded by then.
        if (method.RelativeVirtualAddress == 0) return;
        var body = pe.GetMethodBody(method.RelativeVirtualAddress);
        // A local's type may appear in no instruction, so the local signature is read as well as
        // the tokens.
        if (!body.LocalSignature.IsNil)
            foreach (var local in md.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(SignatureTypes.Instance, null)) Add(from, folder, local, how);
        foreach (var token in IlTokens.Read(body)) Add(from, folder, Resolve(token), how);
    }

    private void AddGenericConstraints(string from, string folder, GenericParameterHandleCollection parameters)
    {
        foreach (var g in parameters)
            foreach (var c in md.GetGenericParameter(g).GetConstraints())
                Add(from, folder, Resolve(md.GetGenericParameterConstraint(c).Type), "generic constraint");
    }

    private void AddAttributes(string from, string folder, CustomAttributeHandleCollection attributes, string how)
    {
        // An attribute is stored as a call to its constructor, and Resolve turns that constructor
        // into the type that declares it.
        foreach (var a in attributes) Add(from, folder, Resolve(md.GetCustomAttribute(a).Constructor), how);
    }

    /// <summary>The assembly's own types an entity names: a type, or the type that declares a member, with the types of its signature.</summary>
    private ImmutableArray<TypeDefinitionHandle> Resolve(EntityHandle handle)
    {
        // Interfaces have no base type, so Collect passes a nil handle for them.
        if (handle.IsNil) return [];
        switch (handle.Kind)
        {
            case HandleKind.TypeDefinition:
                return [(TypeDefinitionHandle)handle];
            case HandleKind.TypeSpecification:
                return md.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(SignatureTypes.Instance, null);
            case HandleKind.MethodDefinition:
                // A member defined in this assembly yields its declaring type alone; the types in
                // its signature are recorded against that type when Collect reaches it.
                return [md.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType()];
            case HandleKind.FieldDefinition:
                return [md.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType()];
            case HandleKind.MemberReference:
                // Members of other assemblies and of generic instantiations come this way. For a
                // call on List<A> the parent is a type specification that yields A, although List
                // itself belongs to another assembly and counts as none.
                var member = md.GetMemberReference((MemberReferenceHandle)handle);
                var all = Resolve(member.Parent).ToBuilder();
                if (member.GetKind() == MemberReferenceKind.Field) all.AddRange(member.DecodeFieldSignature(SignatureTypes.Instance, null));
                else
                {
                    var signature = member.DecodeMethodSignature(SignatureTypes.Instance, null);
                    all.AddRange(signature.ReturnType);
                    foreach (var parameter in signature.ParameterTypes) all.AddRange(parameter);
                }
                return all.ToImmutable();
            case HandleKind.MethodSpecification:
                // A call to a generic method: the type arguments exist only here, so they are
                // added to what the method itself resolves to.
                var instantiation = md.GetMethodSpecification((MethodSpecificationHandle)handle);
                var types = Resolve(instantiation.Method).ToBuilder();
                foreach (var argument in instantiation.DecodeSignature(SignatureTypes.Instance, null)) types.AddRange(argument);
                return types.ToImmutable();
            case HandleKind.StandaloneSignature:
                var standalone = md.GetStandaloneSignature((StandaloneSignatureHandle)handle);
                // A standalone signature describes either a list of locals or the target of an
                // indirect call, and each needs its own decoder.
                if (standalone.GetKind() == StandaloneSignatureKind.LocalVariables) return [.. standalone.DecodeLocalSignature(SignatureTypes.Instance, null).SelectMany(t => t)];
                var method = standalone.DecodeMethodSignature(SignatureTypes.Instance, null);
                return [.. method.ReturnType, .. method.ParameterTypes.SelectMany(t => t)];
            default:
                return [];
        }
    }

    /// <summary>Every `类型.名字` in a source file where the type is the game's and the name one of its constants or enum members.</summary>
    private void CollectConstantUses()
    {
        // Keyed by the simple type name, since that is what source text shows before the dot.
        // Types in different namespaces can share a name and a constant, so a key holds a list of
        // owners and a match counts for each of them.
        var constants = new Dictionary<(string Type, string Name), List<TypeDefinitionHandle>>();
        foreach (var handle in typeFolders.Keys)
        {
            var type = md.GetTypeDefinition(handle);
            if (md.GetString(type.Name).Contains('<', StringComparison.Ordinal)) continue;
            foreach (var f in type.GetFields())
            {
                var field = md.GetFieldDefinition(f);
                // Literal marks constants and enum members; static readonly fields lack it and
                // leave ordinary field tokens in the IL.
                if ((field.Attributes & System.Reflection.FieldAttributes.Literal) == 0) continue;
                var key = (md.GetString(type.Name), md.GetString(field.Name));
                if (!constants.TryGetValue(key, out var owners)) constants[key] = owners = [];
                owners.Add(handle);
            }
        }
        foreach (var (document, type) in documentTypes)
        {
            // Swaps the PDB's prefix for the one on disk; the rest of the path is the same under
            // both.
            var path = sourceRoot + DocumentPath(document)[root.Length..];
            if (!File.Exists(path)) throw new FileNotFoundException($"the source file {path} the PDB names is needed to find the constants it uses", path);
            var folder = Folder(document)!;
            var from = Name(type);
            foreach (var line in File.ReadLines(path))
                foreach (System.Text.RegularExpressions.Match m in QualifiedName().Matches(WithoutComment(line)))
                    if (constants.TryGetValue((m.Groups[1].Value, m.Groups[2].Value), out var owners))
                        Add(from, folder, [.. owners], $"constant {m.Groups[1].Value}.{m.Groups[2].Value} in {Path.GetFileName(path)}");
        }
    }

    private static string WithoutComment(string line)
    {
        // A "//" right after a colon is stepped over and the search resumes behind it, so a real
        // comment later on the same line is still cut off.
        for (var i = line.IndexOf("//", StringComparison.Ordinal); i >= 0; i = line.IndexOf("//", i + 2, StringComparison.Ordinal))
            if (i == 0 || line[i - 1] != ':') return line[..i]; // "https://" is no comment
        return line;
    }

    // A name and the name after its dot; the lookahead lets "A.B.C" give both "A.B" and "B.C".
    [System.Text.RegularExpressions.GeneratedRegex(@"(?<![\p{L}\p{Nd}_])([\p{L}_][\p{L}\p{Nd}_]*)(?=\s*\.\s*([\p{L}_][\p{L}\p{Nd}_]*))")]
    private static partial System.Text.RegularExpressions.Regex QualifiedName();

    /// <summary>
    /// The one gate into the set. Targets without a folder are dropped here, so callers may pass
    /// whatever Resolve or a signature yields.
    /// </summary>
    private void Add(string from, string fromFolder, ImmutableArray<TypeDefinitionHandle> targets, string how)
    {
        foreach (var target in targets)
        {
            if (!typeFolders.TryGetValue(target, out var toFolder)) continue;
            var to = Name(target);
            // Compares names rather than handles, because a closure or state machine carries the
            // name of the type it was made from; its uses of that type are no reference.
            if (to != from) references.Add(new TypeReference(from, fromFolder, to, toFolder, how));
        }
    }
}
