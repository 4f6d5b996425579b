using System.Reflection;

namespace Kelvane.Tests.Engine;

/// <summary>Rows of a table that need a disk of their own, shown as skipped, with the reason, where none can be made.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
sealed class OwnDiskDataAttribute : MemberDataAttributeBase
{
    public OwnDiskDataAttribute(string memberName)
        : base(memberName, [])
    {
        // Set while the tests are found, on the machine that runs them.
        if (OwnDisk.Unavailable is { } reason)
            Skip = $"No disk of its own can be made here: {reason}.";
    }

    protected override object[] ConvertDataItem(MethodInfo testMethod, object item) => (object[])item;
}
