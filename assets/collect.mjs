// Gathers the fonts and icons that the app uses into one folder: node collect.mjs FOLDER
// An icon is in use when its emoji stands anywhere in the sources, so nobody has to keep a list.
import fs from 'node:fs';
import path from 'node:path';
import { fileURLToPath } from 'node:url';

const here = path.dirname(fileURLToPath(import.meta.url));
const packages = path.join(here, 'node_modules');
const target = path.resolve(process.argv[2]);
const iconFolder = '@lobehub/fluent-emoji-3d/assets';

const fonts = {
  'Medium.ttf': 'vazirmatn/fonts/ttf/Vazirmatn-Medium.ttf',
  'Bold.ttf': 'vazirmatn/fonts/ttf/Vazirmatn-Bold.ttf',
  'Black.ttf': 'vazirmatn/fonts/ttf/Vazirmatn-Black.ttf',
  'Emoji.ttf': '@expo-google-fonts/noto-color-emoji/400Regular/NotoColorEmoji_400Regular.ttf',
  'SolidGlyphs.ttf': '@phosphor-icons/web/src/fill/Phosphor-Fill.ttf',
  'SolidGlyphs.css': '@phosphor-icons/web/src/fill/style.css',
  'LineGlyphs.ttf': '@phosphor-icons/web/src/bold/Phosphor-Bold.ttf',
  'LineGlyphs.css': '@phosphor-icons/web/src/bold/style.css',
};

// The variation selector is optional in text, so it is no part of an icon's name.
const iconName = codes => codes.filter(code => code !== 0xfe0f).map(code => code.toString(16)).join('-') + '.webp';

function* sources(folder) {
  for (const entry of fs.readdirSync(folder, { withFileTypes: true })) {
    const file = path.join(folder, entry.name);
    if (entry.isDirectory()) yield* sources(file);
    else if (/\.(cs|json)$/.test(entry.name)) yield fs.readFileSync(file, 'utf8');
  }
}

function iconsInUse() {
  const emoji = /[#*0-9]\ufe0f?\u20e3|\p{RI}{2}|\p{ExtPict}[\ufe0f\p{EMod}]?(?:\u200d\p{ExtPict}[\ufe0f\p{EMod}]?)*/gu;
  const names = new Set();
  for (const text of [...sources(path.join(here, '../src')), ...sources(path.join(here, '../tools'))]) {
    for (const [found] of text.matchAll(emoji)) names.add(iconName([...found].map(letter => letter.codePointAt(0))));
  }
  return names;
}

const wanted = new Map(Object.entries(fonts).map(([name, file]) => [path.join(target, 'fonts', name), file]));
const used = iconsInUse();
for (const file of fs.readdirSync(path.join(packages, iconFolder))) {
  const name = iconName(file.replace('.webp', '').split('-').map(code => parseInt(code, 16)));
  if (used.has(name)) wanted.set(path.join(target, 'icons', name), `${iconFolder}/${file}`);
}

for (const folder of ['fonts', 'icons'].map(name => path.join(target, name))) {
  fs.mkdirSync(folder, { recursive: true });
  for (const file of fs.readdirSync(folder).map(name => path.join(folder, name))) {
    if (!wanted.has(file)) fs.rmSync(file);
  }
}

for (const [copy, file] of wanted) {
  const original = path.join(packages, file);
  if (fs.statSync(copy, { throwIfNoEntry: false })?.size !== fs.statSync(original).size) fs.copyFileSync(original, copy);
}
