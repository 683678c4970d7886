using System.Collections;
using System.Reflection;

namespace Engine;

/// <summary>Marks running state, which a copy of the component starts afresh.</summary>
[AttributeUsage(AttributeTargets.Field)]
sealed class NotCopiedAttribute : Attribute;

/// <summary>
/// Copies one subtree. A component's copy is newly constructed and then given the values of its fields and the items of its
/// lists; listeners of its events, its other collections and its other read-only fields stay as the constructor made them.
/// </summary>
sealed class Copier
{
    const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];

    readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);

    public SceneObject Copy(SceneObject source)
    {
        var copy = CopyTree(source);
        foreach (var (from, to) in twins)
        {
            if (from is Component)
                CopyFields(from, to);
        }

        return copy;
    }

    SceneObject CopyTree(SceneObject source)
    {
        var twin = source.CopyAlone();
        twins[source] = twin;
        foreach (var component in source.Components.Where(component => !component.IsRemoved))
            twins[component] = twin.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
        return twin.With(source.Children.Where(child => !child.IsDestroyed).Select(CopyTree));
    }

    void CopyFields(object from, object to)
    {
        foreach (var field in FieldsOf(from.GetType()))
        {
            var value = field.GetValue(from);
            if (value is IList { IsFixedSize: false } items)
            {
                var list = (IList)Activator.CreateInstance(items.GetType())!;
                foreach (var item in items)
                    list.Add(TwinOf(item));
                field.SetValue(to, list);
            }
            else if (!field.IsInitOnly && value is not ICollection)
            {
                field.SetValue(to, TwinOf(value));
            }
        }
    }

    object? TwinOf(object? value) => value is null ? null : twins.GetValueOrDefault(value, value);

    static FieldInfo[] FieldsOf(Type type)
    {
        if (type == typeof(Component))
            return [];
        if (!FieldsByType.TryGetValue(type, out var fields))
        {
            var own = type.GetFields(OwnMembers)
                .Where(field => type.GetEvent(field.Name, OwnMembers) is null && !field.IsDefined(typeof(NotCopiedAttribute)));
            FieldsByType[type] = fields = [.. FieldsOf(type.BaseType!), .. own];
        }

        return fields;
    }
}
