/*
 * Resolves a method named by text through reflection, and turns a missing, mistyped or misplaced
 * method into an error result instead of an exception. The Create overloads all end in the one
 * that takes an owner type, which picks a candidate, has ValidateSignature check it, and then
 * decides whether it runs on the component or without a target. Check Result before using the
 * Invoke methods, because a failed lookup holds no method to call. The formatting helpers write
 * the signatures quoted in the error messages.
 */
using System.Reflection;
using Zuv.Wirrow.Internals;

namespace Zuv.Wirrow.System;

/// <summary>A method that a marker names by text, found once and checked for the signature the marker needs.</summary>
public readonly record struct CallbackMethodInfo
{
    private CallbackMethodInfo(bool isOnBehaviour, ValidationResult result, MethodInfo? method) =>
        (IsOnBehaviour, Result, MethodInfo) = (isOnBehaviour, result, method);

    /// <summary>An instance method, called on the component being synced.</summary>
    public bool IsOnBehaviour { get; }

    /// <summary>
    /// A default instance reads as an error too, since neither the ok nor the warning flag of its
    /// result is set.
    /// </summary>
    public ValidationResult Result { get; }
    public MethodInfo? MethodInfo { get; }

    public static CallbackMethodInfo Failed(string error) => new(false, ValidationResult.Error(error), null);

    public static CallbackMethodInfo Found(MethodInfo method, bool isOnBehaviour) =>
        new(isOnBehaviour, ValidationResult.Ok, method);

    public static CallbackMethodInfo Create(FieldContext context, string? methodName, Type returnType,
        params Type[] parameterTypes) =>
        Create(context.DeclaringType!, null, methodName, returnType, parameterTypes);

    public static CallbackMethodInfo Create(FieldContext context, Type? caller, string? methodName, Type returnType,
        params Type[] parameterTypes) =>
        Create(context.DeclaringType!, caller, methodName, returnType, parameterTypes);

    /// <summary>Looks the method up on the caller when one is given, else on the owner, which declares the marker.</summary>
    public static CallbackMethodInfo Create(Type owner, Type? caller, string? methodName, Type returnType,
        params Type[] parameterTypes)
    {
        if (string.IsNullOrWhiteSpace(methodName))
            return Failed("Method name not provided");
        var lookup = caller ?? owner;
        // Reflection promises no order for overloads, so sorting by metadata token keeps the
        // choice below repeatable.
        var named = lookup.GetMethods(Types.CallbackFlags)
            .Where(m => m.Name == methodName)
            .OrderBy(m => m.MetadataToken)
            .ToArray();
        // An exact parameter match wins, public or not. The public fallback can't pass validation;
        // it is there so that the error names the wrong parameters. With only a public Check(int)
        // when Check(Node) is wanted, the message says "invalid parameters"; were it private, "not
        // found".
        var method = named.FirstOrDefault(m => m.GetParameters().Select(p => p.ParameterType).SequenceEqual(parameterTypes))
            ?? named.FirstOrDefault(m => m.IsPublic);
        if (method is null)
            return Failed($"Method '{FormatMethod(returnType, methodName, parameterTypes)}' not found");
        var signature = ValidateSignature(method, returnType, parameterTypes);
        if (signature.IsError)
            return Failed(signature.Message);
        if (method.IsStatic)
            return Found(method, isOnBehaviour: false);
        // The types must be identical: an instance method looked up on a caller that merely
        // derives from the owner is rejected below.
        if (lookup == owner)
            return Found(method, isOnBehaviour: true);
        string callerName = Formatter.FormatSourceName(lookup);
        return Failed($"Method '{FormatMethod(method)}' on the external caller ('{callerName}') must be static.");
    }

    public static ValidationResult ValidateSignature(MethodInfo? method, Type returnType, params Type[] parameterTypes)
    {
        if (method is null)
            return ValidationResult.Error("Method not found");
        if (method.GetParameters().Select(p => p.ParameterType).SequenceEqual(parameterTypes))
        {
            // Return types are compared for equality, not assignability, so a method returning
            // string fails where object is expected. The unboxing casts in InvokeBool and
            // InvokeInt depend on this strictness.
            return method.ReturnType == returnType
                ? ValidationResult.Ok
                : ValidationResult.Error(
                    $"Method '{FormatMethod(method)}' has invalid return type; expected {JoinNames([returnType])}");
        }
        return parameterTypes.Length > 0
            ? ValidationResult.Error(
                $"Method '{FormatMethod(method)}' has invalid parameters; expected {FormatTypes(parameterTypes)}")
            : ValidationResult.Error($"Method '{FormatMethod(method)}' is expected to have no parameters");
    }

    public object? Invoke(Component? behaviour, params object?[] arguments)
    {
        var target = MethodInfo!.IsStatic || !IsOnBehaviour ? null : behaviour;
        // DoNotWrapExceptions lets an exception thrown by the callback reach the caller as itself,
        // not inside a TargetInvocationException.
        return MethodInfo.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    public object? Invoke(FieldContext context, params object?[] arguments) => Invoke(context.Behaviour, arguments);

    /// <summary>
    /// The cast unboxes, so the method must have been looked up with bool as its return type; any
    /// other value type throws.
    /// </summary>
    public bool InvokeBool(FieldContext context, object? argument) =>
        (bool)Invoke(context.Behaviour, Types.TempParams(argument))!;

    public int InvokeInt(FieldContext context) => (int)Invoke(context.Behaviour, [])!;

    /// <summary>"static int Count(Node, float=1)".</summary>
    public static string FormatMethod(MethodInfo method)
    {
        var parameters = method.GetParameters().Select(p =>
        {
            string type = Formatter.FormatSourceName(p.ParameterType);
            // A null default prints as nothing after the equals sign, as in "Node=".
            return p.HasDefaultValue ? $"{type}={p.DefaultValue}" : type;
        });
        string prefix = method.IsStatic ? "static " : "";
        return $"{prefix}{Formatter.FormatSourceName(method.ReturnType)} {method.Name}({string.Join(", ", parameters)})";
    }

    public static string FormatMethod(Type returnType, string name, IEnumerable<Type> parameterTypes) =>
        $"{Formatter.FormatSourceName(returnType)} {name}({JoinNames(parameterTypes)})";

    public static string FormatTypes(IEnumerable<Type> types) => $"({JoinNames(types)})";

    private static string JoinNames(IEnumerable<Type> types) =>
        string.Join(", ", types.Select(type => Formatter.FormatSourceName(type)));
}
