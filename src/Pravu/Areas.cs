// Every area is imported everywhere (see Directory.Build.targets), so each must hold a type.
namespace Pravu.Accounts
{
    file class Area;
}

namespace Pravu.Core
{
    file class Area;
}

namespace Pravu.DevTools
{
    file class Area;
}

namespace Pravu.Exercise
{
    file class Area;
}

namespace Pravu.Exercises
{
    file class Area;
}

namespace Pravu.Explanation
{
    file class Area;
}

namespace Pravu.Menus
{
    file class Area;
}

namespace Pravu.Play
{
    file class Area;
}

namespace Pravu.Records
{
    file class Area;
}

namespace Pravu.Sensors
{
    file class Area;
}

namespace Pravu.UI
{
    file class Area;
}
