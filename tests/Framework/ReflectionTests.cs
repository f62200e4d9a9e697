using Marnook.Logging;

namespace Tests.FrameworkTests;

public class ReflectionTests
{
    private readonly Reflection reflection = new();

    [Fact]
    public void OnlyTypesThatCarryAMarkerThemselvesAreFound()
    {
        Assert.Equal([typeof(Box)], reflection.FindTypesMarkedByAttributes([typeof(Mark), typeof(SubMark)]));
        Assert.Equal([typeof(Box)], reflection.FindTypesMarkedByAttributes([typeof(Mark)]));
        Assert.Equal([typeof(ConsoleLogSink)], reflection.FindTypesMarkedByAttributes([typeof(LogSinkAttribute)]));
        Assert.Throws<ArgumentException>(() => reflection.FindTypesMarkedByAttributes([]));
    }

    [Fact]
    public void PropertyPathsAreFollowedStepByStep()
    {
        var box = new Box();
        Assert.Null(reflection.GetPropertyValue<object>(box, "Label.Length"));
        reflection.SetPropertyValue(box, "Label", "four");
        Assert.Equal(4, reflection.GetPropertyValue<int>(box, "Label.Length"));
        Assert.Equal(typeof(int), reflection.GetPropertyType(typeof(Box), "Label.Length"));
        Assert.False(ReflectionUtils.HasWritableProperty(typeof(Box), "Label.Length"));
        Assert.False(reflection.HasProperty(typeof(Box), "Lid.Length"));
        Assert.Equal(
            "Failed to set property Box.Size (Int32) to 3 (Int32) Property is not marked as public",
            Assert.Throws<MemberAccessException>(() => reflection.SetPropertyValue(box, "Size", 3)).Message
        );
    }

    [Fact]
    public void MethodsAreFoundByTheirArguments()
    {
        var box = new Box();
        Assert.Equal(6, reflection.InvokeMethod(box, "Grow", ["6"], Convert.ChangeType));
        Assert.Equal(8, ReflectionUtils.InvokeMethod(box, "Grow", 2));
        Assert.Throws<OverflowException>(() => ReflectionUtils.InvokeMethod(box, "Grow", int.MaxValue));
        Assert.Equal(
            "Invocation of method Grow failed, Failed to find method Grow with 0 arguments on type Box",
            Assert.Throws<InvalidOperationException>(() => reflection.InvokeMethod(box, "Grow", [])).Message
        );
    }

    private class Mark : Attribute;

    private sealed class SubMark : Mark;

    [SubMark]
    private class Box
    {
        public string? Label { get; set; }
        public int Size { get; private set; }

        public int Grow(int amount) => Size = checked(Size + amount);
    }

    private sealed class Crate : Box;
}
