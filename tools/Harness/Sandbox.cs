/*
 * Replays a delegate inside a new load context that holds its own copies of the Dromoria
 * assemblies. Invoke looks up the script's counterpart there, rebuilds the object holding its
 * captured variables from the counterpart types, and calls the method on it. The Twin overloads
 * map modules, types and methods across, and Copy relies on them for the values it walks. What the
 * script changes in a copied object does not reach the caller.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Dromoria.Harness;

/// <summary>
/// Runs code against freshly loaded copies of the game's assemblies, so that it finds every static as a new process would.
/// Captured variables are copied in. Only .NET's own types can come back out.
/// </summary>
public static class Sandbox
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Run(Action script) => Invoke(script);

    public static T Run<T>(Func<T> script) => (T)Invoke(script)!;

    private static object? Invoke(Delegate script)
    {
        var context = new FreshContext();
        return context.Twin(script.Method).Invoke(context.Copy(script.Target), BindingFlags.DoNotWrapExceptions, null, [], null);
    }

    // Not collectible: that would turn off tiered compilation and slow down every static.
    private sealed class FreshContext : AssemblyLoadContext
    {
        private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

        /// <summary>
        /// A metadata token names the same method only within the same build, so the assembly in
        /// the base directory must match the running one.
        /// </summary>
        public MethodInfo Twin(MethodInfo method) => (MethodInfo)Twin(method.Module).ResolveMethod(method.MetadataToken)!;

        /// <summary>
        /// Delegates come before the test for shared types: an Action has the same type on both
        /// sides, yet its target may need copying.
        /// </summary>
        public object? Copy(object? value) => value switch
        {
            null => null,
            _ when copies.TryGetValue(value, out var known) => known,
            Delegate call => Twin(call.Method).CreateDelegate(Twin(call.GetType()), Copy(call.Target)),
            _ when Twin(value.GetType()) == value.GetType() => value,
            Enum => Enum.ToObject(Twin(value.GetType()), value),
            Array items => CopyArray(items),
            _ => CopyFields(value),
        };

        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll")) : null;

        private static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Dromoria");

        private Module Twin(Module module) =>
            IsOurs(module.Assembly.GetName()) ? LoadFromAssemblyName(module.Assembly.GetName()).ManifestModule : module;

        /// <summary>
        /// Arrays and constructed generics are taken apart first, because a token names only a
        /// definition and would lose the element type or the type arguments.
        /// </summary>
        private Type Twin(Type type) => type switch
        {
            { IsArray: true } => Twin(type.GetElementType()!).MakeArrayType(),
            { IsConstructedGenericType: true } =>
                Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)]),
            _ => Twin(type.Module).ResolveType(type.MetadataToken),
        };

        private Array CopyArray(Array items)
        {
            var copy = Array.CreateInstanceFromArrayType(Twin(items.GetType()), items.Length);
            for (var i = 0; i < items.Length; i++)
            {
                copy.SetValue(Copy(items.GetValue(i)), i);
            }

            return copy;
        }

        private object CopyFields(object value)
        {
            // Recorded before its fields are filled, so that a reference back to this object finds
            // the copy instead of recursing for ever. No constructor runs.
            var copy = copies[value] = RuntimeHelpers.GetUninitializedObject(Twin(value.GetType()));
            for (var type = value.GetType(); type is not null; type = type.BaseType)
            {
                // Reflection on a derived type leaves out the private fields of its bases, so each
                // level is asked for its own.
                foreach (var field in type.GetFields(Fields | BindingFlags.DeclaredOnly))
                {
                    Twin(type).GetField(field.Name, Fields)!.SetValue(copy, Copy(field.GetValue(value)));
                }
            }

            return copy;
        }
    }
}
